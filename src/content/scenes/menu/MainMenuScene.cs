/*
 * Sets the light for the whole program, then fills the scene with a slowly swaying camera, the
 * valley, the castle and the menu screen. The castle's object is made and turned first, and what
 * CastleTemplate builds in it becomes the background script's target.
 */
namespace Wardkeep.Content.Scenes;

/// <summary>The main menu, before a view of the player's castle in its valley.</summary>
public static class MainMenuScene
{
    /// <summary>The gate looks at the viewer, and a little towards the middle of the picture.</summary>
    private const float CastleYaw = 208;

    public static void Build(SceneObject scene)
    {
        Lighting.Current = CreateMorningLight();
        AddCamera(scene);
        BattleEffects.Add(scene);
        ValleyScenery.Build(scene.AddChild("Valley"));

        var castle = scene.AddChild("Castle");
        castle.Transform.LocalAngles = new Vector3(0, CastleYaw, 0);
        scene.AddChild("Background").Add(new MainMenuBgScript { castleTarget = CastleTemplate.Build(castle) });
        MainMenuScreen.Build(scene);
    }

    private static Lighting CreateMorningLight() => new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.66f, -0.58f, 0.48f)),
        SunColor = Color.Hex(0xFFE8BC),
        SunStrength = 1.05f,
        Haze = Color.Hex(0xCFE7F2, 0.86f),
        HazeStart = 55,
        HazeEnd = 400,
        Zenith = Color.Hex(0x3F8FE6),
        ShadowDistance = 95,
    };

    private static void AddCamera(SceneObject scene)
    {
        var rig = scene.AddChild("CameraRig");
        // The sway is on the rig, so the camera below keeps its own position and angle while it
        // drifts 1.4 units to either side.
        rig.Add(new Sway { Reach = new Vector3(1.4f, 0, 0), Period = 36 });
        var camera = rig.AddChild("Camera", Valley.Viewpoint);
        camera.Add(new Camera { FieldOfView = 36, Near = 4, Far = 600 });
        // The target shares the viewpoint's X, so the view runs straight along Z and drops 4.9
        // units over 41, about 7 degrees.
        camera.Transform.Face(Valley.Viewpoint with { Y = 4.6f, Z = 0 });
    }
}

namespace Wardkeep.Content.Scenes;

/// <summary>The main menu, before a view of the player's castle.</summary>
public static class MainMenuScene
{
    public static void Build(SceneObject scene)
    {
        Lighting.Current = new Lighting { SunDirection = Lighting.FromUpperLeft(200) };
        var camera = scene.AddChild("Camera", new Vector3(16, 12, 36));
        camera.Add(new Camera());
        camera.Transform.Face(new Vector3(8, 6, 0));
        CastleModel.Castle.AddTo(scene.AddChild("Castle"));
        MainMenuScreen.Build(scene);
    }
}

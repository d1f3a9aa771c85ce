/*
 * Registers two scenes by name in a game's world and loads the sandbox one, for both the sandbox
 * command and the picture in Shot. Build lays out the lawn, camera, dummy and turret, then
 * AddUtilities attaches the components that the command's actions look up. Build can run again
 * when ReloadScript loads the scene by name, so it hangs everything on the scene object it is
 * given.
 */
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Sandbox;

/// <summary>A small scene outside the game, with the prototype turret firing at a dummy and every scene utility at hand.</summary>
public static class SandboxScene
{
    private const string Name = "Sandbox";

    private static readonly Model Lawn = Model.Named("Lawn").Add(Shape.Cylinder(24, 12, 0.5f).At(0, -0.5f, 0), Palette.Moss);
    private static readonly Model Ball = Model.Named("Ball").Add(Shape.Ball(0.3f), Palette.Ember.Glowing);

    /// <summary>
    /// A recipe for the turret's bullets. The capsule's radius of 0.3 equals that of the ball, and
    /// its height is twice that, so a change to the ball's size belongs here too.
    /// </summary>
    private static readonly Template<bulletTower> Bullet = new("Bullet", bullet =>
    {
        Ball.AddTo(bullet);
        bullet.Add(new CollisionCapsule { IsTrigger = true, Radius = 0.3f, Height = 0.6f });
        bullet.Add(new bulletTower { Speed = 10, LookAtBul = bullet.Transform });
    });

    /// <summary>
    /// Lets the scene play for 1.4 seconds before the capture, which is longer than the turret's
    /// shootDelay of 1.
    /// </summary>
    public static Shot Shot => new("sandbox", studio => studio.Capture(Open(studio.NewGame()).Run(1.4f)));

    /// <summary>Loads the scene into a game that has not been launched.</summary>
    public static TestGame Open(TestGame game)
    {
        game.World.Scenes.Register(Name, Build);
        // ReloadScript.Load asks for this scene by name, so it has to be registered although Open
        // does not load it.
        game.World.Scenes.Register(ReloadScript.FirstLevel, scene => PortalLook.Dress(scene.AddChild("Portal", new Vector3(0, 0, 7))));
        game.World.Scenes.Load(Name);
        return game;
    }

    private static void Build(SceneObject scene)
    {
        Lawn.AddTo(scene);
        var camera = scene.AddChild("Camera", new Vector3(0, 12, -14));
        camera.Transform.Face(Vector3.UnitY);
        camera.Add(new Camera());

        var dummy = scene.AddChild("Dummy", new Vector3(5, 1, 0));
        dummy.Layer = Layers.Units;
        dummy.Add(new CollisionCapsule { Radius = 0.5f, Height = 2 });
        // The dummy stands at height 1 and the figure hangs 1 below it, which puts the figure's
        // origin at height 0, level with the turret's.
        MonsterModels.Dress(dummy.AddChild("Figure", -Vector3.UnitY), UnitTypes.TitanFragment);

        var turret = TowerModels.Of(TowerType.Protector1).AddTreeTo(scene.AddChild("Prototype", new Vector3(-5, 0, 0)));
        // Needs the dummy made above as its target, and a model with parts named "Turret" and
        // "Muzzle"; without either part, building the scene fails.
        turret.Add(new Tower
        {
            LookAtObj = turret.Find("Turret")!.Transform,
            shootElement = turret.Find("Muzzle")!.Transform,
            bullet = Bullet,
            target = dummy.Transform,
            shootDelay = 1,
        });
        turret.Add(new TestLoopSound { Sound = "SynergyBeam" });
        AddUtilities(scene);
    }

    // With a lamp and a hidden mesh for them to work on.
    private static void AddUtilities(SceneObject scene)
    {
        Ball.AddTo(scene.AddChild("Hidden", new Vector3(0, 0.3f, -4))).Enabled = false;
        // Added ahead of the LightDisabler, which searches for lights just once, in OnCreate.
        scene.AddChild("Lamp").Add(new SeasonLight(new Lighting { SunColor = Color.Red }));
        scene.Add(new LightDisabler());
        // With only Opaque expected, a material of any other blend is reported as odd.
        scene.Add(new MaterialGrabber { Shaders = [Blend.Opaque] });
        scene.Add(new ReloadScript());
        scene.Add(new MonkeyTester());
        scene.Add(new defineSymbols { key = "SANDBOX" });
        // This and the mesh switcher search below their owner, so sitting on the scene itself lets
        // them cover the objects in it.
        scene.Add(new ListMeshVertCount());
        scene.Add(new EnableChildrenMeshRenderers());
        AddBorders(scene);
    }

    // The boxes only mark places, so they stay switched off.
    private static void AddBorders(SceneObject scene)
    {
        var borders = scene.AddChild("Borders");
        borders.Active = false;
        borders.Add(new ClearUISelector
        {
            terrain = borders.Add(new Terrain(size: 24, heightRange: 1, heightSamples: 2, splatSamples: 1)),
            boxes1 = [.. Enumerable.Range(0, 4).Select(index => borders.AddChild($"Box{index}").Add(new MeshRenderer()))],
        });
    }
}

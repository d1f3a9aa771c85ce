/*
 * Assembles a battlefield for the balance simulator and returns the Balancer that runs it. Load
 * registers Build under the scene's name and loads it; Build then adds the profile, map loader,
 * castle, managers and effects, and finally the Balancer, which is handed references to nearly all
 * of them. The Balancer also receives the test tower's template and the tuning numbers for its
 * predictions and precision.
 */
namespace Wardkeep.Content.Scenes;

/// <summary>The scene of ./dev balance: the real rules, with the simulator's player, monsters, towers and castle.</summary>
public static class BalanceScene
{
    public const string Name = "BalanceScene";

    private static readonly Model Turret = Model.Named("Test tower")
        .Add(Shape.Taper(sides: 6, bottom: 1.1f, top: 0.7f, height: 3), Paint.Hex(0xD8D2C0));

    /// <summary>
    /// The range child comes first because TowerAI needs its sensor, and the sensor needs the
    /// trigger capsule. The muzzle's height of 3 matches the height of the tapered model, so change
    /// them together.
    /// </summary>
    private static readonly Template<TestTower> Tower = new("Test tower", root =>
    {
        var range = root.AddChild("Range");
        var reach = range.Add(new CollisionCapsule { IsTrigger = true });
        var sensor = range.Add(new UnitsWatcher { MyCollider = reach, Side = Sides.Defenders });
        root.Add(new TestTower { Basis = new Basis { BaseAttackSpeed = 120, BaseRange = 12.5f, TotalCost = [0] } }).Side = Sides.Defenders;
        root.Add(new Attacker());
        root.Add(new TowerAI { attackRangeWatcher = sensor });
        root.Add(new Visual { attackPoint = root.AddChild("Muzzle", 3 * Vector3.UnitY).Transform });
        Turret.AddTo(root);
    });

    /// <summary>Loads the scene into a world that has no other.</summary>
    public static Balancer Load(World world)
    {
        // Registration must come first, since Load finds the scene by this name.
        world.Scenes.Register(Name, Build);
        return world.Scenes.Load(Name).Require<Balancer>();
    }

    private static void Build(SceneObject scene)
    {
        var profile = scene.AddChild("Profile").Add(new DataHolder());
        var loader = Battlefield.Add(scene, samplesPerCell: 1);
        // The castle precedes the managers, which take its target. Their pool is given the
        // simulated monster as its only prefab here.
        var castle = AddCastle(scene.AddChild("Castle"));
        var managers = BattleManagers.Add(scene, castle.Target, new BalancePoolSpawner { UnitPrefab = SimulatedMonster.Template });
        managers.Time.Enabled = false;
        BattleEffects.Add(scene);
        (loader.Castle, loader.Spawner) = (castle.Transform, managers.Spawner);

        // Added last, because it needs the loader, managers, profile and castle made above.
        scene.Add(new Balancer
        {
            mapLoader = loader,
            spawnManager = managers.Spawner,
            energyGenerator = managers.Energy,
            enemyWatcher = managers.Census,
            holder = profile,
            castle = castle,
            Toast = AddToast(scene),
            TestTower = Tower,
            futurePrediction = 6,
            futureImportance = 0.8f,
            normalTowerPercentage = 0.3f,
            weakTowerPercentage = 0.25f,
            NormalTowerGold = 0.7f,
            weakTowerGold = 0.4f,
            SeparateWaveHpLossPrecision = 400,
            SavedWaveHpLossPrecision = 250,
            FinalBalanceHpLossPrecision = 500,
            SavedWavesWaveOffsetStep = 7,
            SavedWavesMaxWaveOffset = 42,
            timeScale = 6,
        });
    }

    private static TestCastle AddCastle(SceneObject root)
    {
        var body = root.AddChild("Body");
        // Only the body is shrunk, by the inverse of castleScale, so scaling the root by
        // castleScale restores the modelled size. Shaking likewise moves the body and leaves the
        // root, with its target, in place.
        body.Transform.LocalScale = new Vector3(1f / MapSaver.castleScale);
        CastleModel.Castle.AddTo(body);
        var castle = root.Add(new TestCastle { Side = Sides.Defenders, ShakenPart = body.Transform, shakeStrength = 0.05f });
        root.Add(new CastleTarget());
        return castle;
    }

    private static Toast AddToast(SceneObject scene)
    {
        const int Lines = 3;
        var canvas = scene.AddCanvas("BalanceInterface");
        return canvas.Owner.Add(new Toast { Txts = [.. Enumerable.Range(1, Lines).Select(AddLine)] });

        // Lines count from 1 and each is 56 high, so they stack without gaps at -56, -112 and -168
        // from the top.
        Label AddLine(int line) => canvas.AddLabel($"Line{line}", 1100, 56, TextStyle.Light).Pinned(Pivots.Top, 0, -56 * line);
    }
}

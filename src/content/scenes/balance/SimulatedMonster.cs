namespace Wardkeep.Content.Scenes;

/// <summary>The one monster that stands for every kind in the balance simulator. Its numbers are the real species'.</summary>
public static class SimulatedMonster
{
    /// <summary>The seconds that a monster at the gate is left to strike.</summary>
    private const float SecondsAtTheGate = 20;

    private static readonly Model Body = Model.Named("Simulated monster").Add(Shape.Ball(radius: 0.5f).At(0, 0.5f, 0), Color.White);

    public static Template<BalanceUnitBase> Template { get; } = new("Simulated monster", Build);

    /// <summary>What the simulator gives the kinds that its rules leave weaker than they are in a real battle.</summary>
    public static SimulatorFile Allowances => field ??= SimulatorFile.Read(DataFolder.PathOf(SimulatorFile.Name));

    /// <summary>
    /// A new hub for the wave planners, which only read its numbers. It has no allowances, which only the simulator's own
    /// monsters carry, so that the game plans its waves without the developers' file.
    /// </summary>
    public static BalanceUnitBase Hub() => Hub(handicaps: new Dictionary<UnitTypes, float>());

    private static BalanceUnitBase Hub(IReadOnlyDictionary<UnitTypes, float> handicaps) => new()
    {
        DieDelay = SecondsAtTheGate,
        MinFakeDeathTime = Species<SpiderlingBase>(UnitTypes.Spiderling).MinFakeDeathTime,
        MaxFakeDeathTime = Species<SpiderlingBase>(UnitTypes.Spiderling).MaxFakeDeathTime,
        SpiderlingFakeDeathChance = Species<SpiderlingBase>(UnitTypes.Spiderling).FakeDeathChance,
        SpiderlingMaxFakeDeathCount = SpiderlingBase.MostFakeDeaths(level: 0),
        BroodMotherFakeDeathChance = Species<SpiderlingBase>(UnitTypes.BroodMother).FakeDeathChance,
        BroodMotherMaxFakeDeathCount = int.MaxValue,
        BroodMotherSpawnDelay = Species<BroodmotherBase>(UnitTypes.BroodMother).BroodMotherSpawnDelay,
        TreantSpawnDelay = Species<TreantBase>(UnitTypes.Treant).TreantSpawnDelay,
        EggSpawnDelay = Species<EggBase>(UnitTypes.SpiderEgg).SpawnDelay,
        SnakeEvasionDelay = ((TakshakaTarget)MonsterSpecies.Target(UnitTypes.Takshaka)).SnakeEvasionDelay,
        Handicaps = handicaps,
        Mimic = Species<MimicBase>(UnitTypes.Mimic),
        IceGuardianS = Species<IceGuardianS>(UnitTypes.IceGuardianS),
        IceGuardianM = Species<IceGuardianM>(UnitTypes.IceGuardianM),
        IceGuardianL = Species<IceGuardianL>(UnitTypes.IceGuardianL),
        IceShardS = Species<IceShard>(UnitTypes.ShardS),
        IceShardXL = Species<IceShard>(UnitTypes.ShardXL),
        FlyingHeadTarget = MonsterSpecies.Target(UnitTypes.FlyingHead),
        ThreeTailedWolf = Species<ThreeTailedWolf>(UnitTypes.ThreeTailedWolf),
        BearWarrior = Species<BearWarrior>(UnitTypes.BearWarrior),
        SnowMonster = Species<SnowMonster>(UnitTypes.SnowMonster),
        ElementalSorceress = Species<ElementalSorceress>(UnitTypes.ElementalSorceress),
        TimeBunny = Species<TimeBunny>(UnitTypes.TimeBunny),
        GoblinMage = Species<GoblinMage>(UnitTypes.GoblinMage),
        GoblinFrost = Species<GoblinFrost>(UnitTypes.GoblinFrost),
        GoblinVenom = Species<GoblinVenom>(UnitTypes.GoblinVenom),
        GoblinTorch = Species<GoblinTorch>(UnitTypes.GoblinTorch),
    };

    private static void Build(SceneObject root)
    {
        MonsterTemplates.AddBody(root, Hub(Allowances.HitPointFactors), new BalanceTarget());
        MonsterTemplates.AddWalker(root, new Movement(), new Attacker());

        var shape = root.AddChild("Shape");
        Body.AddTo(shape);
        root.Add(new BalanceUnitVisual
        {
            Specs = [.. MonsterTemplates.Kinds.Select(LookOf)],
            Renderer = shape.Require<MeshRenderer>(),
            rotationRoot = shape.Transform,
            hpBarRenderer = root.AddChild("Health bar", 3 * Vector3.UnitY).Add(new BarRenderer { Size = new Vector2(1.4f, 0.17f) }),
            damageMaterial = MonsterModels.HitFlash,
            titanSpawnDelay = 0.3f,
            titanSpawnPushback = 3,
        });
    }

    /// <summary>Tougher kinds are larger, and neighbours in the list lie far apart on the colour wheel.</summary>
    private static VisualSpecs LookOf(UnitTypes kind, int index)
    {
        const float GoldenAngle = 2.4f;
        var hp = ScriptableObjectDatabase.Link.GetUnitStat(kind, level: 0)!.MaxHp;
        return new VisualSpecs(kind, new Vector3(0.6f + MathF.Cbrt(hp) / 6), new Color(Channel(0), Channel(1), Channel(2)));

        float Channel(int third) => 0.55f + 0.45f * MathF.Cos(index * GoldenAngle + third * MathF.Tau / 3);
    }

    private static T Species<T>(UnitTypes kind) where T : UnitBase => (T)MonsterSpecies.Hub(kind);
}

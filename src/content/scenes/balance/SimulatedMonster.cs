namespace Wardkeep.Content.Scenes;

/// <summary>The one monster that stands for every kind in the balance simulator. Its numbers are the real species'.</summary>
public static partial class SimulatedMonster
{
    /// <summary>A new hub. Apart from any object it still serves the wave planner, which only reads its numbers.</summary>
    public static BalanceUnitBase Hub() => new()
    {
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

    private static T Species<T>(UnitTypes kind) where T : UnitBase => (T)MonsterSpecies.Hub(kind);
}

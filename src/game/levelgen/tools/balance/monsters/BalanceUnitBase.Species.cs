/*
 * Gives each monster the hubs from which its abilities take delays, ranges, chances and
 * thresholds. The clock, wound and snapshot code picks a hub by UnitType, and the runtime type of
 * a casting hub also identifies the buff it gives.
 */
namespace Wardkeep.Game.LevelGen;

// The real species' hubs. They belong to no object here, and only lend their numbers and their formulas.
public sealed partial class BalanceUnitBase
{
    public required IceGuardianS IceGuardianS { get; init; }
    public required IceGuardianM IceGuardianM { get; init; }
    public required IceGuardianL IceGuardianL { get; init; }
    /// <summary>
    /// Two hubs of one type, because each size of shard reads its own SpawnDelay.
    /// </summary>
    public required IceShard IceShardS { get; init; }
    public required IceShard IceShardXL { get; init; }
    public required UnitTarget FlyingHeadTarget { get; init; }
    public required ThreeTailedWolf ThreeTailedWolf { get; init; }
    public required BearWarrior BearWarrior { get; init; }
    public required SnowMonster SnowMonster { get; init; }
    public required ElementalSorceress ElementalSorceress { get; init; }
    public required TimeBunny TimeBunny { get; init; }
    public required GoblinMage GoblinMage { get; init; }
    public required GoblinFrost GoblinFrost { get; init; }
    public required GoblinVenom GoblinVenom { get; init; }
    public required GoblinTorch GoblinTorch { get; init; }
}

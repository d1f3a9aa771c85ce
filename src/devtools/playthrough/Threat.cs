namespace Wardkeep.DevTools.Playthrough;

/// <summary>
/// What the field and the wave strip tell a player: how much of the enemy flies, and how tough one monster is. The strip
/// shows only the kinds of the coming waves, so a kind counts once a wave, and it is as tough as the player has seen it be.
/// </summary>
public readonly record struct Threat(float AirShare, float TypicalHp)
{
    /// <summary>The current wave and the two after it.</summary>
    private const int WavesInView = 3;

    /// <summary>Shards and guardians bring each other forth without end, so a family is only followed this far.</summary>
    private const int Generations = 3;

    /// <summary>Reads the strip and the monsters on the field. <paramref name="toughness"/> is what the player has seen.</summary>
    public static Threat Of(WavesPresenter strip, Toughness toughness)
    {
        var entries = new[] { strip.currentWave }.Concat(strip.nextWaves).Where(entry => entry.Owner.Active).Take(WavesInView);
        var coming = entries.SelectMany(entry => entry.enemiesOnWave)
            .Select(icon => Enum.TryParse<UnitTypes>(icon.SpriteName, out var kind) ? kind : (UnitTypes?)null)
            .OfType<UnitTypes>()
            .Select(kind => (Stats: KnownStats(kind), Hp: toughness.Of(kind)));
        var present = GlobalEnemyWatcher.Link!.Units.Where(unit => unit.HP > 0)
            .Select(unit => (Stats: unit.GetStats, Hp: toughness.Of(unit.UnitType) * unit.HP / unit.MaxHP));

        float total = 0, air = 0, count = 0;
        foreach (var (stats, hp) in coming.Concat(present))
            Count(stats, hp, Generations);

        return count == 0 ? new Threat(0, 1) : new Threat(air / total, total / count);

        void Count(UnitStats stats, float hp, int generations)
        {
            total += hp;
            air += hp * (stats.UnitType is UnitTypes.Fafnir or UnitTypes.Nidhogg ? 0.6f : stats.CanFly ? 1 : 0);
            count++;
            foreach (var child in generations > 1 && stats is HydraStats parent ? parent.Children : [])
                Count(child, toughness.Of(child.UnitType), generations - 1);
        }
    }

    /// <summary>What the encyclopedia and the look of a kind tell: whether it flies, and what it breeds.</summary>
    private static UnitStats KnownStats(UnitTypes kind) =>
        ScriptableObjectDatabase.Link.GetUnitStat(kind, 0) ?? throw new InvalidOperationException($"The catalogue has no {kind}.");
}

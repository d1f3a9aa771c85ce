namespace Wardkeep.DevTools.Playthrough;

/// <summary>What the field and the wave strip tell a player: how much of the enemy flies, and how tough one monster is.</summary>
public readonly record struct Threat(float AirShare, float TypicalHp)
{
    /// <summary>The current wave and the two after it.</summary>
    private const int WavesInView = 3;

    /// <summary>Shards and guardians bring each other forth without end, so a family is only followed this far.</summary>
    private const int Generations = 3;

    public static Threat Of(SpawnManager waves)
    {
        var difficulty = waves.PoolSpawner!.HpModifier;
        var coming = waves.Data.WaveList.Skip(waves.CurrentWaveIndex).Take(WavesInView).SelectMany(wave => wave.Units)
            .Select(unit => (unit.Stats, Hp: unit.Stats.MaxHp * difficulty * (unit.HpModifier == 0 ? 1 : unit.HpModifier)));
        var present = GlobalEnemyWatcher.Link!.Units.Where(unit => unit.HP > 0).Select(unit => (Stats: unit.GetStats, Hp: unit.HP));

        float total = 0, air = 0, count = 0;
        foreach (var (stats, hp) in coming.Concat(present))
            Count(stats, hp, Generations);

        return new Threat(air / total, total / count);

        void Count(UnitStats stats, float hp, int generations)
        {
            total += hp;
            air += hp * (stats.UnitType is UnitTypes.Fafnir or UnitTypes.Nidhogg ? 0.6f : stats.CanFly ? 1 : 0);
            count++;
            foreach (var child in generations > 1 && stats is HydraStats parent ? parent.Children : [])
                Count(child, child.MaxHp * difficulty, generations - 1);
        }
    }
}

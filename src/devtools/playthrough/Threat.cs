namespace Wardkeep.DevTools.Playthrough;

/// <summary>What the wave strip tells a player: how much of the coming strength flies, and how tough one monster is.</summary>
public readonly record struct Threat(float AirShare, float TypicalHp)
{
    /// <summary>The current wave and the two after it.</summary>
    private const int WavesInView = 3;

    public static Threat Of(SpawnManager waves)
    {
        float total = 0, air = 0, count = 0;
        foreach (var unit in waves.Data.WaveList.Skip(waves.CurrentWaveIndex).Take(WavesInView).SelectMany(wave => wave.Units))
        {
            var hp = unit.Stats.MaxHp * (unit.HpModifier == 0 ? 1 : unit.HpModifier);
            total += hp;
            air += hp * AirShareOf(unit.Stats);
            count++;
        }

        return new Threat(air / total, total / count * (waves.PoolSpawner?.HpModifier ?? 1));
    }

    private static float AirShareOf(UnitStats stats) => stats.UnitType switch
    {
        UnitTypes.Fafnir or UnitTypes.Nidhogg => 0.6f,
        UnitTypes.Treant => 0.3f,
        _ => stats.CanFly ? 1 : 0,
    };
}

namespace Wardkeep.Game.LevelGen;

/// <summary>A balanced level: its waves, which carry the difficulty, and how near each of them and the whole battle came.</summary>
public sealed record LevelReport(LevelSpawnData Level, IReadOnlyList<LossReport> Waves, LossReport Battle)
{
    public int Misses => Waves.Append(Battle).Count(loss => !loss.IsOnTarget);
}

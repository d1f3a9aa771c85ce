namespace Wardkeep.DevTools.Playthrough;

/// <summary>How one battle went. Shares are of the castle's full health, and damage is put down to the wave that dealt it.</summary>
public sealed record BattleReport(
    BattleOutcome Outcome, int WavesReached, float CastleLeft, float[] DamageByWave, int SuppliesUsed, float GameSeconds, string Towers)
{
    public bool IsWon => Outcome == BattleOutcome.Won;
}

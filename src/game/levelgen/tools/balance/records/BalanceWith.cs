namespace Wardkeep.Game.LevelGen;

/// <summary>What the search for a wave's strength is varying.</summary>
public enum BalanceWith
{
    Delay,
    WaveLength,
}

namespace Wardkeep.Game.LevelGen;

/// <summary>The balance simulator's measures.</summary>
public static class Balancer
{
    public const float DPSPerGold = 0.5f;
    public const float CastleDefaultHp = 10000;
    public const float MaxPossibleWaveLength = 90, MinPossibleWaveLength = 45;
    public const float DelayRandomRange = 0.15f;
    public const float TreantSpawnDelay = 15, BroodMotherSpawnDelay = 15;
}

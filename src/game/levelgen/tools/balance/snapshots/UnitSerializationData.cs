namespace Wardkeep.Game.LevelGen;

/// <summary>A living monster in a snapshot. Its times are in seconds from the moment of saving.</summary>
public readonly record struct UnitSerializationData
{
    public required int WaveNum { get; init; }
    public required Vector3 Position { get; init; }
    public required float Hp { get; init; }

    /// <summary>Kept because a wave may make a monster tougher or weaker than its stats say.</summary>
    public required float MaxHp { get; init; }
    public required UnitStats UnitStats { get; init; }
    public required WalkAlignment WalkAlignment { get; init; }
    public required float LastSpawnTime { get; init; }
    public required float LastEvasionTime { get; init; }

    /// <summary>The factor on the stats' reward.</summary>
    public required float Reward { get; init; }
    public required bool IsFlying { get; init; }
    public required float FakeDeathTime { get; init; }
    public required int FakeDeathCount { get; init; }
    public required float WalkTime { get; init; }
    public required float AcceptedDamage { get; init; }
    public required float MoveSpeed { get; init; }
    public required bool SpawnChildrenOnDeath { get; init; }
    public required bool FrostBuff { get; init; }
    public required bool VenomBuff { get; init; }
    public required bool TorchBuff { get; init; }
    public required bool SnowMonsterBuff { get; init; }
}

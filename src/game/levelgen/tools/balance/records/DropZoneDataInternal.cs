namespace Wardkeep.Game.LevelGen;

/// <summary>A build place's share, from 0 to 1, of the damage dealt in one wave.</summary>
public readonly record struct DropZoneDataInternal(int DropZoneId, int WaveNum, float DamagePercentage);

namespace Wardkeep.Game.LevelGen;

/// <summary>A simulated tower in a snapshot. Its last attack is in seconds from the moment of saving.</summary>
public readonly record struct TowerSerializationData(int DropAreaId, float Damage, float LastAttack, TargetingStyle Targeting);

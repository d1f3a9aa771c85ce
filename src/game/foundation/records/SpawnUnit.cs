namespace Wardkeep.Game.Foundation;

/// <summary>One spawn, some seconds after its wave's start. A hit-point modifier of 0 counts as 1.</summary>
public record struct SpawnUnit(
    UnitStats Stats, float TimeOffset, WalkAlignment WalkAlignment = WalkAlignment.Center, float HpModifier = 0);

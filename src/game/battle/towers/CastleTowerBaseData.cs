namespace Wardkeep.Game.Battle;

/// <summary>The share of their full health that a castle tower's hit takes from some kinds of monster.</summary>
public readonly record struct CastleTowerBaseData(UnitTypes UnitType, float Percent);

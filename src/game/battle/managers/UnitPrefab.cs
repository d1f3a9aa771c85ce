namespace Wardkeep.Game.Battle;

/// <summary>A monster template and the kinds it serves, which can be matched without building its model.</summary>
public sealed record UnitPrefab(UnitTypes UnitType, Template<UnitBase> Template);

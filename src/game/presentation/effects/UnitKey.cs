namespace Wardkeep.Game.Presentation;

/// <summary>Names an effect of a monster kind.</summary>
public readonly record struct UnitKey(UnitTypes MyType, int ID);

namespace Wardkeep.Game.Presentation;

/// <summary>A row of the monsters' effect table.</summary>
public sealed record UnitEffect(UnitKey Key, Template Prefab);

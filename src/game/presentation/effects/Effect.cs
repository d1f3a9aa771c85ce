namespace Wardkeep.Game.Presentation;

/// <summary>A row of one of the towers' effect tables.</summary>
public sealed record Effect(TowerType MyKey, int Id, Template Prefab, string Sound = "");

namespace Wardkeep.Game.Presentation;

/// <summary>The poison tower at its top tier.</summary>
public sealed class Poison3TowerVisual(Transform barrel) : SpittingTowerVisual(barrel);

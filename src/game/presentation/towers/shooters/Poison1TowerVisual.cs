namespace Wardkeep.Game.Presentation;

/// <summary>The poison tower.</summary>
public sealed class Poison1TowerVisual(Transform barrel) : SpittingTowerVisual(barrel);

namespace Wardkeep.Game.Presentation;

/// <summary>The fire tower.</summary>
public class Fire1TowerVisual(Transform barrel) : SpittingTowerVisual(barrel);

namespace Wardkeep.Game.Presentation;

/// <summary>The fire tower at its top tier.</summary>
public sealed class Fire3TowerVisual(Transform barrel) : Fire1TowerVisual(barrel);

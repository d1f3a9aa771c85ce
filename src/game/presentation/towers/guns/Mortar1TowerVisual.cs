namespace Wardkeep.Game.Presentation;

/// <summary>The mortar, which lobs its shell.</summary>
public sealed class Mortar1TowerVisual(Transform recoilPart) : RecoilTowerVisual(recoilPart, kick: 0.1f, isArc: true);

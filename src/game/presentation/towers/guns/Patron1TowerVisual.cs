namespace Wardkeep.Game.Presentation;

/// <summary>The great gun, which lobs its shot.</summary>
public sealed class Patron1TowerVisual(Transform recoilPart) : RecoilTowerVisual(recoilPart, kick: 0.15f, isArc: true);

namespace Wardkeep.Game.Presentation;

/// <summary>The long gun, which shoots straight.</summary>
public sealed class Protector1TowerVisual(Transform recoilPart) : RecoilTowerVisual(recoilPart, kick: 0.1f, isArc: false);

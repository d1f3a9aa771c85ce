namespace Wardkeep.Game.Foundation;

/// <summary>A tower type with its permanent level; 0 stands for one that is still locked.</summary>
public record struct TowerItem(TowerType TowerType, int Level);

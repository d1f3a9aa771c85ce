namespace Wardkeep.Game.Foundation;

/// <summary>A tower type in the tree, with the types that it evolves into.</summary>
public sealed class Leaf
{
    public TowerType MyTowerType { get; set; }
    public int CrystalCost { get; set; }
    public TowerType[] MyChildrensTowerType { get; set; } = [];
}

namespace Wardkeep.Game.Foundation;

/// <summary>Which tower evolves into which.</summary>
public sealed class TowersTree
{
    public Leaf[] Towers { get; set; } = [];

    public Leaf? GetLeafByType(TowerType towerType) => Array.Find(Towers, leaf => leaf.MyTowerType == towerType);

    public int GetCost(TowerType towerType) => GetLeafByType(towerType)?.CrystalCost ?? 0;

    public TowerType[] GetTowerChildrens(TowerType towerType) => GetLeafByType(towerType)?.MyChildrensTowerType ?? [];

    /// <summary>The type that evolves into this one, or <see cref="TowerType.Default"/> for a root.</summary>
    public TowerType GetTowerParent(TowerType towerType) =>
        Array.Find(Towers, leaf => leaf.MyChildrensTowerType.Contains(towerType))?.MyTowerType ?? TowerType.Default;
}

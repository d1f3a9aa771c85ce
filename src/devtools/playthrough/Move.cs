namespace Wardkeep.DevTools.Playthrough;

/// <summary>A purchase that leaves a tower of some type and level on a build place: a build, a level-up or an evolution.</summary>
public readonly record struct Move(DropArea Place, TowerType Type, int Level, float Cost)
{
    public bool NeedsSoul => Place.towerBase?.MyTowerType != Type;
}

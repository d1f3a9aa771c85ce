namespace Wardkeep.Game.Foundation;

// The templates from which towers are built. They are listed by type, so a look-up builds no model.
public sealed partial class ScriptableObjectDatabase
{
    public Dictionary<TowerType, Template<TowerBase>> Towers { get; set; } = [];

    public Template<TowerBase>? GetTowerByType(TowerType towerType) => Towers.GetValueOrDefault(towerType);
}

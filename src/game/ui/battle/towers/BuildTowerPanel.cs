namespace Wardkeep.Game.UI;

/// <summary>The build window: one button for each of the five starting towers.</summary>
public sealed class BuildTowerPanel : PriceWindow
{
    public static readonly IReadOnlyList<TowerType> towerTypes =
        [TowerType.Crossbow1, TowerType.Mortar1, TowerType.IceCrystal1, TowerType.Synergy1, TowerType.Ion1];

    public required List<TowerButtonCreator> TowerButtonCreators;

    /// <summary>The tower of the button numbered "1" to "5"; any other text stands for the first.</summary>
    public static TowerType TypeOfButton(string index) =>
        index is [>= '1' and <= '5' and var digit] ? towerTypes[digit - '1'] : towerTypes[0];

    public void Show()
    {
        Owner.Active = true;
        Redraw();
    }

    public void Hide() => Owner.Active = false;

    protected override void Redraw()
    {
        for (var i = 0; i < towerTypes.Count; i++)
        {
            var cost = ScriptableObjectDatabase.Link.GetTowerCreationCost(towerTypes[i]);
            TowerButtonCreators[i].SetStats(cost, CanAffordTower(cost), !DataHolder.Link.CanCreateTower(towerTypes[i]));
        }
    }
}

namespace Wardkeep.Game.UI;

/// <summary>The tower tree's one button, with its price in gold or in crystals.</summary>
public sealed class TowerUpgradeButton : Component
{
    public required Sprite buttonBg;
    public required Label upgradeCost;
    public required Sprite upgradeCostSprite;
    public required Label upgradeTitle;

    /// <summary>True for a level bought with gold, false for an unlocking with crystals.</summary>
    public bool Upgrade { get; private set; }

    public bool CanDoAction => buttonBg.SpriteName == ButtonLooks.Upgrade(isAffordable: true);

    public void Init(int cost, bool canUpgrade, bool upgrade)
    {
        Upgrade = upgrade;
        buttonBg.SpriteName = ButtonLooks.Upgrade(canUpgrade);
        upgradeTitle.Color = upgradeCost.Color = ButtonLooks.Price(canUpgrade);
        upgradeCost.ShowNumber(cost);
        upgradeTitle.Term = upgrade ? "Upgrade" : "Unlock";
        upgradeCostSprite.SpriteName = upgrade ? "gold_icon" : "crystal_icon";
    }
}

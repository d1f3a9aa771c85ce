namespace Wardkeep.Game.Foundation;

/// <summary>The six branches of the castle's upgrades, and the centre that can be bought again and again.</summary>
public enum CastleUpgrades
{
    CastleUpgradeHpUp = 0,
    CastleUpgradeRegen = 1,
    CastleUpgradeReflect = 2,
    CastleUpgradeEssence = 3,
    CastleUpgradeStartResources = 4,
    CastleUpgradeTowers = 5,
    CastleUpgradeCenter = 6,
}

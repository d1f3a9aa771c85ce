namespace Wardkeep.Game.Foundation;

/// <summary>The prices and the effects of the castle's upgrades. Shares are fractions of the base value.</summary>
public sealed class CastleUpgradesDatabase
{
    /// <summary>The crystal price of a branch's next level, by its current level.</summary>
    public List<int> simpleUpgradeCosts { get; set; } = [];
    public int firstUpgradeCost { get; set; } = 10;
    public int infinityMinApgradeCost { get; set; } = 50;
    public float infinityApgradeCostFactor { get; set; } = 0.1f;
    public List<float> ReflectValue { get; set; } = [];
    public List<TowerType> Towers { get; set; } = [];
    public float HpIncreaseStartUpgrade { get; set; } = 1;
    public int EssenceIncreaseInfinityLevel1 { get; set; } = 2;
    public float HpIncreaseInfinityLevel { get; set; } = 0.5f;
    public float EnergyIncreaseIncreaseInfinityLevel { get; set; } = 0.5f;
    public float HpIncrease { get; set; } = 1;
    public float Regeneration { get; set; } = 0.01f;
    public int[] TimeCalmArray { get; set; } = [12, 10, 8, 6, 5];
    public float EnergyIncrease { get; set; } = 0.5f;
    public int EssenceIncrease { get; set; } = 1;

    /// <summary>The crystal price of the level after <paramref name="level"/>; 0 for a complete branch.</summary>
    public int GetUpgradeCosts(CastleUpgrades upgradeType, int level) => upgradeType switch
    {
        CastleUpgrades.CastleUpgradeCenter when level == 0 => firstUpgradeCost,
        CastleUpgrades.CastleUpgradeCenter =>
            infinityMinApgradeCost + (int)(infinityApgradeCostFactor * (infinityMinApgradeCost * (level - 1))),
        _ => Enum.IsDefined(upgradeType) ? simpleUpgradeCosts.ElementAtOrDefault(level) : 0,
    };

    /// <summary>The effect of a level, counted from 1, as the player reads it.</summary>
    public string GetStringValue(CastleUpgrades upgradeType, int level) => upgradeType switch
    {
        CastleUpgrades.CastleUpgradeHpUp => Number(HpIncrease * 100 * level) + "%",
        CastleUpgrades.CastleUpgradeRegen => Number(AtLevel(TimeCalmArray, level)),
        CastleUpgrades.CastleUpgradeReflect => Number(AtLevel(ReflectValue, level) * 100) + "%",
        CastleUpgrades.CastleUpgradeEssence => Number(level * EssenceIncrease),
        CastleUpgrades.CastleUpgradeStartResources => Number(EnergyIncrease * 100 * level) + "%",
        CastleUpgrades.CastleUpgradeTowers => Localization.Get($"Towers/{AtLevel(Towers, level)}_tower_title"),
        CastleUpgrades.CastleUpgradeCenter when DataHolder.Link.AllUpgradesIsMax => Describe(
            "MainMenu/CastleUpgradeCenterInfinity_desc",
            HpIncreaseInfinityLevel * (level - 1) * 100,
            EnergyIncreaseIncreaseInfinityLevel * (level - 1) * 100),
        CastleUpgrades.CastleUpgradeCenter =>
            Describe("MainMenu/CastleUpgradeCenterFirst_desc", HpIncreaseStartUpgrade * 100, EssenceIncreaseInfinityLevel1),
        _ => "",
    };

    private static T AtLevel<T>(IReadOnlyList<T> values, int level) => values[Math.Clamp(level, 1, values.Count) - 1];

    private static string Describe(string term, float first, float second) =>
        Localization.Get(term).Replace("%value_1%", Number(first)).Replace("%value_2%", Number(second));

    private static string Number(float value) => WrittenNumber.Of(value, decimals: 2);
}

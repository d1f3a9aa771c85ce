namespace Wardkeep.Game.Foundation;

/// <summary>The prices and the effects of the castle's upgrades. Shares are fractions of the base value.</summary>
public sealed class CastleUpgradesDatabase
{
    /// <summary>The most crystals that one upgrade costs.</summary>
    private const int MostPrice = 100_000;

    /// <summary>The most that a share adds: a hundred times the base value.</summary>
    private const int MostShare = 100;

    private const int Levels = DataHolder.maxUpgradesInBranch;

    // A price of nothing or less would give an upgrade away, or pay crystals for buying it; each branch needs a value for each
    // of its levels.

    /// <summary>The crystal price of a branch's next level, by its current level.</summary>
    [Holds(Entries = Levels, MostEntries = Levels, Least = 1, Most = MostPrice)]
    public List<int> simpleUpgradeCosts { get; set; } = [];

    [Holds(Least = 1, Most = MostPrice)]
    public int firstUpgradeCost { get; set; } = 10;

    [Holds(Least = 1, Most = MostPrice)]
    public int infinityMinApgradeCost { get; set; } = 50;

    [Holds(Least = 0, Most = 10)]
    public float infinityApgradeCostFactor { get; set; } = 0.1f;

    /// <summary>A share of the damage sent back, which cannot be more than the whole.</summary>
    [Holds(Entries = Levels, MostEntries = Levels, Least = 0, Most = 1)]
    public List<float> ReflectValue { get; set; } = [];

    [Holds(Entries = Levels, MostEntries = Levels, Names = Naming.Tower)]
    public List<TowerType> Towers { get; set; } = [];

    [Holds(Least = 0, Most = MostShare)]
    public float HpIncreaseStartUpgrade { get; set; } = 1;

    [Holds(Least = 0, Most = 100)]
    public int EssenceIncreaseInfinityLevel1 { get; set; } = 2;

    [Holds(Least = 0, Most = MostShare)]
    public float HpIncreaseInfinityLevel { get; set; } = 0.5f;

    [Holds(Least = 0, Most = MostShare)]
    public float EnergyIncreaseIncreaseInfinityLevel { get; set; } = 0.5f;

    [Holds(Least = 0, Most = MostShare)]
    public float HpIncrease { get; set; } = 1;

    [Holds(Least = 0, Most = 1)]
    public float Regeneration { get; set; } = 0.01f;

    /// <summary>Seconds without a hit before the castle heals.</summary>
    [Holds(Entries = Levels, MostEntries = Levels, Least = 0, Most = 600)]
    public int[] TimeCalmArray { get; set; } = [12, 10, 8, 6, 5];

    [Holds(Least = 0, Most = MostShare)]
    public float EnergyIncrease { get; set; } = 0.5f;

    [Holds(Least = 0, Most = 100)]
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

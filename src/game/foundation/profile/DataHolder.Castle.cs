/*
 * Keeps the level of each castle branch and of the centre, and sells the next one for crystals.
 * The first centre level opens the branches, and further centre levels wait until all branches are
 * complete. Callers ask CanUnlockUpgrade or CanUnlockInfinityUpgrade before the matching Unlock
 * method, which does not check the balance itself. An unlock raises and writes the level, then
 * PayForCastle takes the price, flushes and announces the change.
 */
using static Wardkeep.Game.Foundation.CastleUpgrades;

namespace Wardkeep.Game.Foundation;

/// <summary>The castle's upgrades: six branches of five levels around a centre without limit.</summary>
public sealed partial class DataHolder
{
    public const int maxUpgradesInBranch = 5;
    /// <summary>
    /// Must equal the number of entries in Slots. Stored levels are matched to branches by
    /// position, so reordering Slots would hand a saved level to another branch.
    /// </summary>
    private const int Branches = 6;

    // The stored order, in which essence comes before reflection, unlike in the enumeration.
    private static readonly CastleUpgrades[] Slots =
    [
        CastleUpgradeHpUp, CastleUpgradeRegen, CastleUpgradeEssence, CastleUpgradeReflect, CastleUpgradeStartResources, CastleUpgradeTowers,
    ];

    private List<int> castleUpgradeLevels = [.. new int[Branches]];
    private int infinityCastleUpgradeLevel;

    /// <summary>
    /// A new list at each call, because a new profile keeps it as its live list and UnlockUpgrade
    /// changes that in place.
    /// </summary>
    public List<int> StartCastleUpgrade => [.. new int[Branches]];
    public int StartInfinitylevel => infinityCastleUpgradeLevel;
    public bool AllUpgradesIsMax => castleUpgradeLevels.TrueForAll(level => level >= maxUpgradesInBranch);

    private static CastleUpgradesDatabase CastleTuning => ScriptableObjectDatabase.Link.AllCastleUpgrades;

    public int GetCastleUpgradeLevel(CastleUpgrades upgradeType) => upgradeType == CastleUpgradeCenter
        ? infinityCastleUpgradeLevel
        : castleUpgradeLevels.ElementAtOrDefault(Array.IndexOf(Slots, upgradeType));

    public int GetUpgradeCost(CastleUpgrades upgradeType, int level) => CastleTuning.GetUpgradeCosts(upgradeType, level);

    /// <summary>
    /// Prices are looked up by the level already held: a branch at 0 asks for the price at 0 to
    /// reach level 1.
    /// </summary>
    public int GetNextUpgradeCost(CastleUpgrades upgradeType) => GetUpgradeCost(upgradeType, GetCastleUpgradeLevel(upgradeType));

    /// <summary>
    /// Only the step directly after the held level qualifies: at level 2, the argument 2 passes
    /// while 1 and 3 do not.
    /// </summary>
    public bool UpgradeIsAvailable(CastleUpgrades upgradeType, int level) =>
        infinityCastleUpgradeLevel != 0 && level == GetCastleUpgradeLevel(upgradeType);

    public bool CanUnlockUpgrade(CastleUpgrades upgradeType, int level) =>
        UpgradeIsAvailable(upgradeType, level) && CanSpendCrystals(GetUpgradeCost(upgradeType, level));

    public bool InfinityUpgradeIsAvaible() => AllUpgradesIsMax || infinityCastleUpgradeLevel == 0;

    public bool CanUnlockInfinityUpgrade() => InfinityUpgradeIsAvaible() && CanSpendCrystals(GetNextUpgradeCost(CastleUpgradeCenter));

    public void UnlockInfinityUpgrade()
    {
        // Read before the increment, or the player would be charged the price of the level after
        // this one.
        var cost = GetNextUpgradeCost(CastleUpgradeCenter);
        infinityCastleUpgradeLevel++;
        SaveInfinityCastleUpgrades();
        PayForCastle(cost, FirebaseInit.InfinityUpgrade);
    }

    /// <summary>Buys a branch's next level. A complete branch stays as it is: a sixth level has no price and no effect.</summary>
    public void UnlockUpgrade(CastleUpgrades upgradeType)
    {
        // The centre is not in Slots and yields -1, so it is left alone here;
        // UnlockInfinityUpgrade raises it.
        var slot = Array.IndexOf(Slots, upgradeType);
        if (slot < 0 || castleUpgradeLevels[slot] >= maxUpgradesInBranch)
            return;

        var cost = GetNextUpgradeCost(upgradeType);
        castleUpgradeLevels[slot]++;
        SaveCastleUpgrades();
        PayForCastle(cost, $"{FirebaseInit.UpgradeCastle}_{upgradeType}");
    }

    private void PayForCastle(int cost, string itemName)
    {
        FirebaseInit.SpendCurrency(FirebaseInit.Crystall, cost, itemName);
        // This flushes the preferences, so the level written by the caller reaches storage
        // together with its price. The castle event follows, when level and balance are both up to
        // date.
        SpendCrystals(cost);
        Announce(GameEvents.CASTLE_UPGRADES_UPDATE);
    }
}

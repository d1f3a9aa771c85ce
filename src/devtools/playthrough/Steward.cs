using static Wardkeep.Game.Battle.TowerType;
using static Wardkeep.Game.Foundation.CastleUpgrades;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>The scripted player between battles: it spends crystals down a wish list, and gold on the cheapest upgrade.</summary>
public static class Steward
{
    /// <summary>Towers to unlock and castle levels to buy. The first two are what the menu's lessons ask for.</summary>
    private static readonly Enum[] Wishes =
    [
        CastleUpgradeCenter, Mortar2, Crossbow3, Gatling1, Synergy2, Ion2, CastleUpgradeTowers, CastleUpgradeHpUp,
        Synergy3, Mortar3, Ion3, Gatling2, CastleUpgradeStartResources, CastleUpgradeEssence, Destroyer1, Rocket1, Chaos1,
        CastleUpgradeRegen, Gatling3, IceCrystal2, IceCrystal3, CastleUpgradeStartResources, CastleUpgradeHpUp, CastleUpgradeTowers,
        CastleUpgradeEssence, Sky1, Earth1, Entropy1, Protector1, DeathCrystal1, Destroyer2, Rocket2, Chaos2, CastleUpgradeReflect,
        CastleUpgradeStartResources, CastleUpgradeHpUp, CastleUpgradeEssence, CastleUpgradeRegen, CastleUpgradeTowers,
        Fire1, Poison1, Destroyer3, Rocket3, Chaos3, Entropy2, Earth2, Sky2, CastleUpgradeStartResources, CastleUpgradeEssence,
        CastleUpgradeHpUp, CastleUpgradeTowers,
    ];

    private static ScriptableObjectDatabase Catalogue => ScriptableObjectDatabase.Link;

    public static void Spend(DataHolder profile)
    {
        using var oneFlush = Prefs.Batch();
        SpendCrystals(profile);
        SpendGold(profile);
    }

    /// <summary>
    /// Makes a fresh profile that of a player who has won so many missions with so many stars, spending along the way as the
    /// menu's lessons and then the wish list have it.
    /// </summary>
    public static void PlayThrough(DataHolder profile, int missionsWon, int stars = 2)
    {
        using var oneFlush = Prefs.Batch();
        foreach (var mission in Catalogue.MyMissions.Take(missionsWon))
        {
            profile.Mission = mission;
            profile.AddGold(mission.GetGold(stars));
            profile.AddCrystals(mission.Crystals);
            profile.MissionComplete(stars);
            Spend(profile);
            EndLesson();
        }
    }

    private static void SpendCrystals(DataHolder profile)
    {
        foreach (var (index, wish) in Wishes.Index())
        {
            var isMet = wish switch
            {
                TowerType tower => Unlock(profile, tower),
                _ => Raise(profile, (CastleUpgrades)wish, level: Wishes.Take(index + 1).Count(wish.Equals)),
            };
            if (!isMet)
                return;
        }
    }

    /// <summary>False only when the crystals fall short; a tower whose parent is still locked is passed over.</summary>
    private static bool Unlock(DataHolder profile, TowerType tower)
    {
        if (profile.UnlockTowerHasTower(tower) || !profile.UpgradeTowerIsAvailable(tower))
            return true;

        profile.UpgradeTower(tower, Catalogue.GetUpgradeTowerCost(tower, level: 0), upgrade: false);
        return profile.UnlockTowerHasTower(tower);
    }

    private static bool Raise(DataHolder profile, CastleUpgrades branch, int level)
    {
        var current = profile.GetCastleUpgradeLevel(branch);
        if (current >= level)
            return true;

        if (branch == CastleUpgradeCenter && profile.CanUnlockInfinityUpgrade())
            profile.UnlockInfinityUpgrade();
        else if (branch != CastleUpgradeCenter && profile.CanUnlockUpgrade(branch, current))
            profile.UnlockUpgrade(branch);

        return profile.GetCastleUpgradeLevel(branch) >= level;
    }

    /// <summary>
    /// The menu after a victory holds the lesson that is due, which leads through the purchase at the head of the wish list, or
    /// through none when the crystals fall short, and is then done.
    /// </summary>
    private static void EndLesson()
    {
        const int CastleLessonDue = 0;

        var stage = Prefs.ReadInt(DataHolder.TUTORIAL_STAGE);
        if (stage is CastleLessonDue or DataHolder.TowerLessonDue)
            Prefs.Write(DataHolder.TUTORIAL_STAGE, stage + 1);
    }

    private static void SpendGold(DataHolder profile)
    {
        var owned = Enum.GetValues<TowerType>().Where(profile.UnlockTowerHasTower).Where(profile.UpgradeTowerIsAvailable);
        while (owned.MinBy(PriceOf) is var cheapest && profile.CanSpendGold(PriceOf(cheapest)))
            profile.UpgradeTower(cheapest, PriceOf(cheapest), upgrade: true);

        int PriceOf(TowerType tower) => Catalogue.GetUpgradeTowerCost(tower, profile.TowerLevel(tower));
    }
}

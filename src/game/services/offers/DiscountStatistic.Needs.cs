/*
 * Keeps a flag for each kind of goods and a count of defeats in Prefs, so both outlast a restart.
 * Candidates turns them into the offer types from which OnCreate draws one at random, provided
 * that no offer is running and enough days have passed since the last.
 */
namespace Wardkeep.Game.Services;

/// <summary>What the player has been seen to lack, which decides the kind of the next offer.</summary>
public sealed partial class DiscountStatistic
{
    public const string lOSE_GAME_D_KEY = "LOSE_GAME_D_KEY";

    public static bool PlayerNeedsMETALL { get => Needs(VellmarProductType.GOLD); set => SetNeed(VellmarProductType.GOLD, value); }
    public static bool PlayerNeedsCrystals { get => Needs(VellmarProductType.CRYSTAL); set => SetNeed(VellmarProductType.CRYSTAL, value); }
    public static bool PlayerNeedsHpFlask { get => Needs(VellmarProductType.HP_FLASK); set => SetNeed(VellmarProductType.HP_FLASK, value); }
    public static bool PlayerNeedsShield { get => Needs(VellmarProductType.SHIELD); set => SetNeed(VellmarProductType.SHIELD, value); }

    private static int GetCountLoseGame => Prefs.ReadInt(lOSE_GAME_D_KEY);

    public static void SetNeed(VellmarProductType kind, bool needed)
    {
        Prefs.Write(NeedKey(kind), needed);
        Prefs.Flush();
    }

    /// <summary>Counts defeats in a row.</summary>
    public static void FinishGame(bool isWin)
    {
        // A win resets the run: two defeats, a win and a defeat leave 1.
        Prefs.Write(lOSE_GAME_D_KEY, isWin ? 0 : GetCountLoseGame + 1);
        Prefs.Flush();
    }

    private static bool Needs(VellmarProductType kind) => Prefs.ReadFlag(NeedKey(kind));

    /// <summary>
    /// These strings are the stored keys, and some differ from the kind's name; changing one would
    /// lose the flags already saved under it.
    /// </summary>
    private static string NeedKey(VellmarProductType kind) => kind switch
    {
        VellmarProductType.GOLD => "PlayerNeedsMETALL",
        VellmarProductType.CRYSTAL => "PlayerNeedsBuff",
        VellmarProductType.HP_FLASK => "PlayerNeedsDust",
        _ => "PlayerNeedsScroll",
    };

    private List<DISCOUNT_TYPE> Candidates()
    {
        const int DaysOfARegular = 3;
        List<DISCOUNT_TYPE> needed = [];
        if (PlayerNeedsCrystals)
            needed.Add(DISCOUNT_TYPE.CRYSTALL);
        if (PlayerNeedsHpFlask)
            needed.Add(DISCOUNT_TYPE.HP_FLASK);
        if (PlayerNeedsMETALL)
            needed.Add(DISCOUNT_TYPE.METALL);
        if (PlayerNeedsShield)
            needed.Add(DISCOUNT_TYPE.SHIELD);

        // Flagged needs are returned alone. Without any, three counted days or two defeats in a
        // row open all four kinds; otherwise the list stays empty and no offer starts.
        return needed.Count == 0 && (CountDayPlayed >= DaysOfARegular || GetCountLoseGame > 1)
            ? [DISCOUNT_TYPE.SHIELD, DISCOUNT_TYPE.CRYSTALL, DISCOUNT_TYPE.HP_FLASK, DISCOUNT_TYPE.METALL]
            : needed;
    }
}

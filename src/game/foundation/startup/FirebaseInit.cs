/*
 * Receives the game's reports and keeps a few of them as local values in the preferences. Other
 * code calls the static methods directly; the currency, screen, shield, potion and achievement
 * reports have empty bodies. On its first frame the component claims Link, listens for loaded
 * scenes and records the player's start date and id. Level and video reports count only while
 * InitComplete is true, whereas purchases and restarts are written regardless.
 */
namespace Wardkeep.Game.Foundation;

/// <summary>The points at which the game reports what happens. Nothing is sent anywhere; a few local counters are kept.</summary>
public sealed class FirebaseInit : Component
{
    /// <summary>
    /// DataHolder.UpgradeTower joins the item names with a tower type, as in UpgradeTower_Mortar2.
    /// </summary>
    public const string Gold = "Gold";
    public const string Flask = "Flask";
    public const string Crystall = "Crystall";
    public const string Shield = "Shield";
    public const string UnlockTower = "UnlockTower";
    public const string UpgradeTower = "UpgradeTower";
    public const string UpgradeCastle = "UpgradeCastle";
    public const string InfinityUpgrade = "InfinityUpgrade";

    /// <summary>
    /// From here on the strings are preference keys, so changing one orphans the values that
    /// players have already stored.
    /// </summary>
    public const string playerID = "PlayerId";
    public const string PlayerStartDate = "PlayerStartDate";
    public const string FirstPaid = "first_paid";
    public const string CountRestarts = "CountRestartsNewKey";
    public const string lEVELS_COMPLETED = "LevelsCompleted";
    public const string CountWatchRewardVideo = "CountWatchRewardVideo";
    public const string FirstMainMenuVideoRewarded = "first_main_menu_video_rewarded";
    public const string FirstSecondChanseVideoRewarded = "first_second_chanse_video_rewarded";
    public const string FirstIncreaseVideoRewarded = "first_increase_video_rewarded";

    public static FirebaseInit? Link { get => field.OrNull(); private set; }

    /// <summary>Whether a service takes the reports. The game has none, so it never sets this.</summary>
    public static bool InitComplete { get; set; }
    /// <summary>
    /// Held in memory from 0 in each run until OnLevelComplete sets it.
    /// </summary>
    public static int CompletedLevels { get; private set; }

    /// <summary>The local clock's ticks at the very first start.</summary>
    public static long GetTime() => Prefs.ReadLong(PlayerStartDate);

    public static void SetScreen(string screen) { }

    public static void AddCurrency(string currency, int value) { }

    public static void SpendCurrency(string currency, int value, string itemName) { }

    public static void UsedShield() { }

    public static void HpPotionUse() { }

    public static void UnlockAcievments(string achiv) { }

    public static void PurchaseCurrency(string product, int value, string currency, double currencyValue)
    {
        // The stored 1 makes later purchases return here, so only the first is recorded.
        if (Prefs.ReadInt(FirstPaid) != 0)
            return;

        Prefs.Write(FirstPaid, 1);
        Prefs.Flush();
    }

    public static void RestartClick()
    {
        Log.Error("RestartClick");
        Count(CountRestarts);
        Prefs.Flush();
    }

    public static void OnLevelComplete(int stars)
    {
        if (!InitComplete || stars == 0)
            return;

        CompletedLevels = DataHolder.Link.GetCountCompliteMissions;
        // The mission just won may exceed the profile's count: with 4 counted, winning level 5
        // stores 5. With 7 counted, replaying level 5 writes nothing.
        if (DataHolder.Link.Mission is { } mission && CompletedLevels < mission.Level)
        {
            CompletedLevels = mission.Level;
            Prefs.Write(lEVELS_COMPLETED, CompletedLevels);
        }
    }

    public static void WatchRewardVideo(RewardVideoType videoType)
    {
        if (!InitComplete || DataHolder.Link is null)
            return;

        Count(CountWatchRewardVideo);
        // Each video raises two counters, the total above and one for its kind; unlisted kinds
        // fall to the last.
        Count(videoType switch
        {
            RewardVideoType.MainMenu => FirstMainMenuVideoRewarded,
            RewardVideoType.SecodChanse => FirstSecondChanseVideoRewarded,
            _ => FirstIncreaseVideoRewarded,
        });
    }

    protected override void OnFirstFrame()
    {
        // A second instance must leave before subscribing, or each scene would be reported twice.
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        World.Current.Scenes.SceneLoaded += ReportBattle;
        // A stored date is never 0, so later starts keep the first one.
        if (GetTime() == 0)
        {
            Log.Error($"new player: {Calendar.Now.Ticks}");
            Prefs.Write(PlayerStartDate, Calendar.Now.Ticks);
        }

        if (Prefs.ReadInt(playerID) == 0)
        {
            Log.Error("Getting time");
            Prefs.Write(playerID, Calendar.UtcNow.Millisecond);
        }
    }

    private static void ReportBattle(string scene)
    {
        if (InitComplete && scene == LoadingScript.BattleScene)
            SetScreen(scene);
    }

    /// <summary>
    /// Does not flush; RestartClick does that itself.
    /// </summary>
    private static void Count(string key) => Prefs.Write(key, Prefs.ReadInt(key) + 1);
}

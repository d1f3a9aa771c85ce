/*
 * Defines the tours of the shops, the promoted games and the ad card. The shop tours prepare a
 * menu in which the date, the balance or the state of the store differs, then go through Open,
 * which presses the shop's key and waits. CaptureTabs walks the three tabs for both the plain and
 * the sale shop. Where the date matters, MenuOn builds the game instead of the stage's own InMenu.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>Both shops, the offers, the promoted apps and the built-in store and ad card.</summary>
public static class StoreShots
{
    private const float FadeSeconds = 1;

    public static IEnumerable<Tour> All =>
    [
        new("shop-plain", stage => CaptureTabs(stage, stage.InMenu())),
        new("shop-sale", stage => CaptureTabs(stage, WeekendWithOffer(stage))),
        new("shop-seasonal", stage => stage.Capture(Open(MenuOn(stage, StoreFile.Shipped.SeasonStart.AddDays(1.5))))),
        new("shop-unavailable", stage =>
        {
            var game = stage.InMenu();
            IAP.Link!.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            stage.Capture(Open(game));
        }),
        new("shop-purchase", stage =>
        {
            var game = Open(stage.InMenu()).Click("gold.5/Buy");
            stage.Capture(game, "dialog");
            stage.Capture(game.Click("TestStore/Pending").Run(FadeSeconds), "pending");
        }),
        new("shop-for-gold", stage =>
        {
            // Spends all but 220 gold, so the shop opens for a player who has little left.
            var game = stage.InMenu(arrange: game => game.Profile.SpendGold(game.Profile.GetGold - 220));
            stage.Capture(Open(game).Click("GoldShop").Run(FadeSeconds));
        }),
        new("more-games", CaptureMoreGames),
        new("ad-card", CaptureAds),
    ];

    private static TestGame Open(TestGame game) => game.Press(Key.S).Run(FadeSeconds);

    /// <summary>
    /// The date and the arrangement are both set before the launch, so whatever reads them while
    /// starting up finds them in place.
    /// </summary>
    private static TestGame MenuOn(Stage stage, DateTime date, Action? arrange = null)
    {
        var game = stage.NewGame();
        game.Calendar.Now = date;
        arrange?.Invoke();
        return game.LaunchAsVeteran(missionsWon: 5).EnterMenu();
    }

    private static TestGame WeekendWithOffer(Stage stage)
    {
        var saturday = new DateTime(2025, 3, 15, 12, 0, 0);
        return MenuOn(stage, saturday, () =>
        {
            DiscountStatistic.PlayerNeedsCrystals = true;
            // Derived from the same day as the calendar, so the two agree: day 74 of the year
            // gives 74 / 7 = 10.
            Prefs.Write(IAP.SAVE_DESCOUNT_INDEX_KEY, saturday.DayOfYear / 7);
            // Three ids here go with three words in the next value, so keep their counts equal.
            // The list of ids must reach index 14.
            Prefs.Write(IAP.DISC_KEY_1, string.Join('|', IAP.Ids[2], IAP.Ids[9], IAP.Ids[14]));
            Prefs.Write(IAP.DISC_KEY_2, "Price|Price|Value");
        });
    }

    private static void CaptureTabs(Stage stage, TestGame game)
    {
        Open(game);
        // One word serves twice: Gold clicks GoldTab and gives the suffix gold.
        foreach (var tab in new[] { "Gold", "Crystals", "Consumables" })
            stage.Capture(game.Click($"{tab}Tab").Run(FadeSeconds), tab.ToLowerInvariant());
    }

    private static void CaptureMoreGames(Stage stage)
    {
        var game = stage.InMenu(arrange: game =>
        {
            game.Settings.BillingMode = "GooglePlay";
            // Counts every promoted app but the first as installed, so one walk through the panel
            // meets both the download and the reward.
            game.Settings.InstalledPackages = [.. StoreFile.Shipped.PromotedApps.Skip(1).Select(app => app.Package)];
        });
        stage.Capture(game.Click("More_games").Run(FadeSeconds), "download");
        stage.Capture(game.Click("MoreGamePanel/Next"), "reward");
        stage.Capture(game.Click("MoreGamePanel/Next").Click("MoreGamePanel/Action"), "taken");
    }

    private static void CaptureAds(Stage stage)
    {
        var game = stage.InMenu();
        // The last wait outlasts the card by a second. Seconds also name the pictures, so two
        // equal values would write the same file.
        foreach (var seconds in new[] { 1, 3, LocalAds.CardSeconds + 1 })
        {
            // Showing waits for the load's callback, and Escape below closes the card before the
            // next round asks for another.
            ADSManager.TryLoadReward(ADSRewardType.TEST, () => ADSManager.TryShowReward(ADSRewardType.TEST, null, null));
            stage.Capture(game.Run(seconds), $"{seconds}s");
            game.Press(Key.Escape);
        }
    }
}

/*
 * Opens the shops and advertising panels of a test game in the states that time, stock and money
 * give them. Open and MenuOn do the shared steps: one opens the shop by its key, the other starts
 * a game on a given date. The pictures wait for FadeSeconds after most clicks, so that a panel is
 * not caught halfway in.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>Both shops, the offers, the promoted apps and the built-in store and ad card.</summary>
public static class StoreShots
{
    private const float FadeSeconds = 1;

    public static IEnumerable<Shot> All =>
    [
        new("shop-plain", studio => CaptureTabs(studio, studio.InMenu())),
        new("shop-sale", studio => CaptureTabs(studio, WeekendWithOffer(studio))),
        new("shop-seasonal", studio => studio.Capture(Open(MenuOn(studio, StoreFile.Shipped.SeasonStart.AddDays(1.5))))),
        new("shop-unavailable", studio =>
        {
            var game = studio.InMenu();
            // Reports the failure to the shop directly, before it is opened, so no real store has
            // to fail.
            IAP.Link!.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            studio.Capture(Open(game));
        }),
        new("shop-purchase", studio =>
        {
            var game = Open(studio.InMenu()).Click("gold.5/Buy");
            studio.Capture(game, "dialog");
            studio.Capture(game.Click("TestStore/Pending").Run(FadeSeconds), "pending");
        }),
        new("shop-for-gold", studio =>
        {
            // Spends all but 220 gold, which needs a balance of at least that much.
            var game = studio.InMenu(arrange: game => game.Profile.SpendGold(game.Profile.GetGold - 220));
            studio.Capture(Open(game).Click("GoldShop").Run(FadeSeconds));
        }),
        new("more-games", CaptureMoreGames),
        new("ad-card", CaptureAds),
    ];

    private static TestGame Open(TestGame game) => game.Press(Key.S).Run(FadeSeconds);

    /// <summary>
    /// The date and the preferences are set before the launch, so the game already starts with
    /// them.
    /// </summary>
    private static TestGame MenuOn(Studio studio, DateTime date, Action? arrange = null)
    {
        var game = studio.NewGame();
        game.Calendar.Now = date;
        arrange?.Invoke();
        return game.LaunchAsVeteran(missionsWon: 5).EnterMenu();
    }

    private static TestGame WeekendWithOffer(Studio studio)
    {
        var saturday = new DateTime(2025, 3, 15, 12, 0, 0);
        return MenuOn(studio, saturday, () =>
        {
            DiscountStatistic.PlayerNeedsCrystals = true;
            // Integer division gives the week's number, here 74 / 7 = 10. It is taken from the
            // same date as the calendar, so the stored offer belongs to the current week.
            Prefs.Write(IAP.SAVE_DESCOUNT_INDEX_KEY, saturday.DayOfYear / 7);
            // The three ids and the three words below are both parted by bars; keep the two lists
            // equally long.
            Prefs.Write(IAP.DISC_KEY_1, string.Join('|', IAP.Ids[2], IAP.Ids[9], IAP.Ids[14]));
            Prefs.Write(IAP.DISC_KEY_2, "Price|Price|Value");
        });
    }

    private static void CaptureTabs(Studio studio, TestGame game)
    {
        Open(game);
        foreach (string tab in new[] { "Gold", "Crystals", "Consumables" })
            studio.Capture(game.Click($"{tab}Tab").Run(FadeSeconds), tab.ToLowerInvariant());
    }

    private static void CaptureMoreGames(Studio studio)
    {
        var game = studio.InMenu(arrange: game =>
        {
            game.Settings.BillingMode = "GooglePlay";
            // Every promoted app but the first counts as installed, so the first offers a download
            // and the next a reward.
            game.Settings.InstalledPackages = [.. StoreFile.Shipped.PromotedApps.Skip(1).Select(app => app.Package)];
        });
        studio.Capture(game.Click("More_games").Run(FadeSeconds), "download");
        studio.Capture(game.Click("MoreGamePanel/Next"), "reward");
        studio.Capture(game.Click("MoreGamePanel/Next").Click("MoreGamePanel/Action"), "taken");
    }

    private static void CaptureAds(Studio studio)
    {
        var game = studio.InMenu();
        // Each pass shows a new card and closes it with Escape; the last waits a second longer
        // than the card runs.
        foreach (float seconds in new[] { 1, 3, LocalAds.CardSeconds + 1 })
        {
            ADSManager.TryLoadReward(ADSRewardType.TEST, () => ADSManager.TryShowReward(ADSRewardType.TEST, null, null));
            studio.Capture(game.Run(seconds), $"{seconds}s");
            game.Press(Key.Escape);
        }
    }
}

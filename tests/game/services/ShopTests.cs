/*
 * Plays through the shop with a test store, from prices and discounts to purchases that are
 * cancelled, left pending or cut off by a restart. InShop sets the calendar and any stored
 * preferences, launches a game with five missions won and opens the shop; the tests then click
 * through it and compare the profile. Restarts are the main tool, since they show what was really
 * saved and whether a purchase is granted a second time. Discount tests depend on the calendar and
 * on the draw kept in the preferences.
 */
namespace Wardkeep.Tests.Game.Services;

public sealed class ShopTests
{
    private static readonly DateTime Saturday = new(2025, 3, 15, 12, 0, 0);

    [Theory]
    [InlineData("", "$4.99", 13)]
    [InlineData("Price", "$3.49", 13)]
    [InlineData("Value", "$4.99", 17)]
    public void A_pack_pays_reward_units_under_the_discount_of_the_day(string discount, string price, int units)
    {
        using var game = InShop(Saturday, () => StoreDraw(discount == "" ? "" : "wardkeep.gold.3", discount));
        var gold = game.Profile.GetGold;
        Assert.Equal(price, game.TextOf("gold.3/Price"));
        // Any discount marks the tab, an old price appears only for a cheaper pack, and the pack's
        // own mark only for a fuller one.
        Assert.Equal(
            (discount != "", discount == "Price", discount == "Value"),
            (game.IsShown("GoldTab/Sale"), game.IsShown("gold.3/OldPrice"), game.IsShown("gold.3/Sale")));

        game.Click("gold.3/Buy");
        Assert.Equal(price, game.TextOf("TestStore/Price"));
        game.Click("TestStore/Buy");

        // The pack is counted in units of the fifth mission's first gold, because InShop launches
        // with five missions won. The larger value pays 17 units and not 13.
        Assert.Equal(gold + units * game.Catalogue.GetMission(5)!.FirstGold, game.Profile.GetGold);
    }

    [Fact]
    public void Escape_cancels_the_purchase_alone_and_leaves_the_shop_usable()
    {
        using var game = InShop();
        var crystals = game.Profile.GetCrystals;

        game.Click("CrystalsTab").Step(2).Click("crystal.2/Buy").Press(Key.Escape).Run(1);
        // The cancelled purchase leaves a trace: the player is now known to need crystals.
        // Completing the purchase below clears that again.
        Assert.Equal((crystals, true), (game.Profile.GetCrystals, DiscountStatistic.PlayerNeedsCrystals));

        game.Click("crystal.2/Buy").Click("TestStore/Buy");
        Assert.Equal((crystals + 70, false), (game.Profile.GetCrystals, DiscountStatistic.PlayerNeedsCrystals));
    }

    [Fact]
    public void Pending_purchases_arrive_once_at_the_next_start_however_many_they_are()
    {
        // Each unfinished purchase shows a need, and an offer's gift at the restart would upset
        // the counts, so offers are held back.
        using var game = InShop(beforeLaunch: HoldOffersBack).Click("ConsumablesTab").Run(1);
        var flasks = game.Profile.GetHpPotions;

        for (var i = 0; i < 12; i++)
            game.Click("hp.2/Buy").Click("TestStore/Pending");
        Assert.StartsWith("Payment is pending", game.Run(1).TextOf("Toast"));
        Assert.Equal(flasks, game.Profile.GetHpPotions);

        // Twelve packs of 5 flasks make 60. The first restart delivers them, and the second gives
        // a repeated delivery the chance to show up.
        game.Restart().RunUntil(() => game.Profile.GetHpPotions >= flasks + 60).Restart().Run(5);
        Assert.Equal(flasks + 60, game.Profile.GetHpPotions);
        Assert.Equal("", Prefs.ReadText(LocalStore.OpenTransactionsKey));
        // Twelve purchases were granted but ten are remembered, so the list is trimmed and does
        // not grow without limit.
        Assert.Equal(10, Prefs.ReadText(IAP.GrantedPurchasesKey).Split('\n').Length);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("receipt"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_paid_purchase_is_granted_once_whichever_flush_is_the_last_before_a_kill(int flushes)
    {
        using var game = InShop(beforeLaunch: HoldOffersBack).Click("ConsumablesTab").Run(1).Click("shield.3/Buy");
        var shields = game.Profile.GetShields;
        // The store is swapped after the purchase window is open and before payment, so the
        // counted flushes are those that follow the payment. Each case cuts off saving at a
        // different step of the grant.
        game.World.Preferences.Store = new FailingStore(game.World.Preferences.Store, flushes);

        game.Click("TestStore/Buy").Run(3).Restart().Run(3).Restart().Run(1);

        Assert.Equal(shields + 20, game.Profile.GetShields);
    }

    /// <summary>
    /// The cases vary how long the game runs after the last purchase, whether it saves on ending,
    /// and how soon the next run is cut off in turn.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 4)]
    [InlineData(2.5f, true, 1.5f)]
    public void A_burst_of_purchases_is_granted_once_however_often_the_game_ends(float beforeEnd, bool quits, float afterStart)
    {
        const int Packs = 16;
        using var game = InShop(beforeLaunch: HoldOffersBack);
        var (gold, crystals, unit) = (game.Profile.GetGold, game.Profile.GetCrystals, game.Profile.ADSReward);

        for (var i = 0; i < Packs; i++)
            game.Click("gold.1/Buy").Click("TestStore/Buy");
        game.Click("CrystalsTab").Step(2);
        for (var i = 0; i < Packs; i++)
            game.Click("crystal.1/Buy").Click("TestStore/Buy");

        game.Run(beforeEnd);
        // An orderly end saves first; without this the restart stands for a sudden kill.
        if (quits)
            Prefs.Flush();
        // The first restart is interrupted after afterStart, the second runs until no transaction
        // is open, and the third would reveal anything granted again.
        game.Restart().Run(afterStart).Restart().RunUntil(() => Prefs.ReadText(LocalStore.OpenTransactionsKey) == "").Restart().Run(3);

        // Sixteen gold packs pay 2 units each and sixteen crystal packs 10 crystals each, so 160
        // crystals in all.
        Assert.Equal((gold + Packs * 2 * unit, crystals + Packs * 10), (game.Profile.GetGold, game.Profile.GetCrystals));
        Assert.Equal((10, ""), (Prefs.ReadText(IAP.GrantedPurchasesKey).Split('\n').Length, Prefs.ReadText(IAP.UnconfirmedPurchasesKey)));
    }

    [Fact]
    public void A_store_that_failed_to_start_shows_nothing_and_sells_nothing()
    {
        using var game = TestGame.InMenu();
        // The failure arrives after the launch, so the shop must cope with a store that is gone by
        // the time it opens.
        IAP.Link!.OnInitializeFailed(StoreFailure.PurchasingUnavailable);

        game.Press(Key.S).Run(1).Click("gold.1/Buy");

        Assert.Equal(("", "", false), (game.TextOf("gold.1/Count"), game.TextOf("gold.1/Price"), game.IsShown("TestStore")));
    }

    [Fact]
    public void Three_packs_are_reduced_for_the_whole_weekend_and_none_on_Monday()
    {
        using var game = InShop(Saturday);
        var saturday = Reduced();
        Assert.Equal(3, saturday.Count);

        game.Calendar.Now = Saturday.AddDays(1);
        // A new seed would give a new draw, so an equal result on Sunday shows that Saturday's
        // draw was stored and read back.
        game.Restart(() => Chance.Seed(99));
        Assert.Equal(saturday, Reduced());

        game.Calendar.Now = Saturday.AddDays(2);
        game.Restart();
        Assert.Empty(Reduced());

        game.Calendar.Now = Saturday.AddDays(7);
        // The seed is the same as on Sunday, so the difference comes from the new week and not
        // from chance.
        game.Restart(() => Chance.Seed(99));
        Assert.NotEqual(saturday, Reduced());
    }

    /// <summary>
    /// In turn: a pack that does not exist, a discount type that does not exist, a real pack with a
    /// real type that still may not be reduced, and two packs with a single type between them.
    /// </summary>
    [Theory]
    [InlineData("wardkeep.gold.9", "Price")]
    [InlineData("wardkeep.gold.2", "Half")]
    [InlineData("wardkeep.gold.1", "Price")]
    [InlineData("wardkeep.gold.2|wardkeep.gold.3", "Value")]
    public void A_stored_draw_that_makes_no_sense_is_logged_and_reduces_nothing(string ids, string types)
    {
        using var game = InShop(Saturday, () => StoreDraw(ids, types));

        Assert.Empty(Reduced());
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("DISC_KEY"));
    }

    [Fact]
    public void An_offer_adds_its_gift_for_four_hours_and_the_next_waits_two_days()
    {
        var monday = Saturday.AddDays(2);
        using var game = InShop(monday, () => DiscountStatistic.PlayerNeedsCrystals = true);
        var crystals = game.Profile.GetCrystals;

        game.Calendar.Now = monday.AddHours(2.49);
        // After 2.49 of 4 hours, 1.51 hours remain, which the timer shows as 1:30. The gold pack
        // brings the 10 crystals as its gift.
        game.Restart().Run(1).Press(Key.S).Run(1).Click("gold.1/Buy").Click("TestStore/Buy");
        Assert.Equal(("1:30", crystals + 10), (game.TextOf("SpecialOffer/Timer"), game.Profile.GetCrystals));

        game.Calendar.Now = monday.AddHours(4);
        // At four hours the offer is over, and the same pack must add no more crystals.
        game.Step(2).Click("gold.1/Buy").Click("TestStore/Buy");
        Assert.Equal((false, crystals + 10), (game.IsShown("SpecialOffer"), game.Profile.GetCrystals));

        // The dates are visited in the order written, each with its own restart, so the quiet day
        // in between is played before the offer returns.
        Assert.Equal([DISCOUNT_TYPE.NONE, DISCOUNT_TYPE.CRYSTALL], new[] { OfferOn(monday.AddDays(1)), OfferOn(monday.AddDays(2)) });

        DISCOUNT_TYPE OfferOn(DateTime date)
        {
            game.Calendar.Now = date;
            return game.Restart().Find<DiscountStatistic>().DiscountType;
        }
    }

    /// <summary>
    /// The unit changes only above a full hour or day: 3600 s is still minutes and seconds, 60:00,
    /// and 86400 s is still hours and minutes, 24:00. Beyond a day come days and hours.
    /// </summary>
    [Theory]
    [InlineData(59, "0:59")]
    [InlineData(3600, "60:00")]
    [InlineData(86400, "24:00")]
    [InlineData(3 * 86400 + 7200, "3 d:02 h")]
    public void The_countdown_shows_its_two_largest_units(long seconds, string text) =>
        Assert.Equal(text, DiscountStatistic.FormatTimeLeft(seconds));

    [Fact]
    public void In_the_season_packs_are_larger_and_cheaper_and_the_menu_wears_snow()
    {
        using var game = InShop(StoreFile.Shipped.SeasonStart.AddDays(2));
        var crystals = game.Profile.GetCrystals;

        game.Click("CrystalsTab").Run(1).Click("crystal.6/Buy").Click("TestStore/Buy");

        Assert.Equal((crystals + 2080, 1), (game.Profile.GetCrystals, Prefs.ReadInt("wardkeep.crystal.6_d")));
        // The draw commands are checked because they show what reaches the screen, not merely what
        // has been loaded.
        Assert.Contains(game.World.Interface.Draw().Commands, command => command.SpriteName == "ribbon_snow");
    }

    [Fact]
    public void The_gold_shop_sells_only_what_the_gold_covers()
    {
        using var game = InShop();
        // Spending the difference leaves exactly 170 gold, whatever the veteran profile started
        // with.
        game.Profile.SpendGold(game.Profile.GetGold - 170);
        var (flasks, shields) = (game.Profile.GetHpPotions, game.Profile.GetShields);

        game.Click("GoldShop").Run(1);
        Assert.Equal((true, false), (game.CanClick("Shield2/Buy"), game.CanClick("Shield3/Buy")));

        // The two cheap goods cost 100 together and leave 70. Shield2 was affordable at 170 and
        // must not be now, so the buttons have to follow the gold after each purchase.
        game.Click("Flask1/Buy").Click("Shield1/Buy");
        Assert.False(game.CanClick("Shield2/Buy"));
        Assert.True(game.Press(Key.Escape).Run(1).CanClick("Shop/Face"));

        var profile = game.Restart().Profile;
        Assert.Equal((70, flasks + 1, shields + 1), (profile.GetGold, profile.GetHpPotions, profile.GetShields));
    }

    [Fact]
    public void An_empty_flask_button_sells_a_flask_while_the_battle_waits()
    {
        using var game = TestGame.InBattle(mission: 1, arrange: game => game.Profile.AddHpFlasks(-game.Profile.GetHpPotions)).Run(1);
        game.Click("Flask").Step();
        var opened = Clock.Now;

        game.Run(2);
        // The clock must not have moved during these two seconds, so the battle is fully paused
        // while the purchase window is open.
        Assert.Equal(opened, Clock.Now);

        game.Click("TestStore/Buy").Step();
        Assert.Equal((1, 1f), (game.Profile.GetHpPotions, Clock.Scale));
    }

    private static TestGame InShop(DateTime? date = null, Action? beforeLaunch = null)
    {
        // The order matters: the calendar is set first because beforeLaunch may read today's date,
        // and both come before the launch, which decides on offers and discounts.
        var game = new TestGame();
        game.Calendar.Now = date ?? game.Calendar.Now;
        beforeLaunch?.Invoke();
        return game.LaunchAsVeteran(missionsWon: 5).EnterMenu().Click("Shop/Face").Run(1);
    }

    /// <summary>An unfinished purchase shows a need, which would start an offer and add its gift at the next start.</summary>
    private static void HoldOffersBack() => Prefs.Write("DISCOUNT_DAY_D_KEY", Calendar.Now.DayOfYear);

    private static void StoreDraw(string ids, string types)
    {
        // The draw is stored under the number of its week, day of the year divided by 7 in whole
        // numbers. Saturday is day 74 and Sunday day 75, and both give 10; a week later day 81
        // gives 11, which makes the draw stale.
        Prefs.Write("SAVE_DESCOUNT_INDEX_KEY", Saturday.DayOfYear / 7);
        Prefs.Write("DISC_KEY_1", ids);
        Prefs.Write("DISC_KEY_2", types);
    }

    /// <summary>
    /// The pairs keep the order of ResultPurchases, and comparing two such lists depends on that
    /// order.
    /// </summary>
    private static List<(string, DiscountType)> Reduced() =>
        [.. IAP.Link!.ResultPurchases.Select(pack => (pack.Key, pack.Value.DiscountType))
            .Where(pack => pack.DiscountType != DiscountType.None)];

    /// <summary>A disk that takes so many flushes and then no more.</summary>
    private sealed class FailingStore(IPreferenceStore disk, int flushesLeft) : IPreferenceStore
    {
        public string? Read(string key) => disk.Read(key);

        public void Write(string key, string text) => disk.Write(key, text);

        public void Remove(string key) => disk.Remove(key);

        public void Clear() => disk.Clear();

        /// <summary>
        /// With 2 flushes left, two calls go through and the third returns false without touching
        /// the disk. Writes and reads are still passed on, so only the saving fails.
        /// </summary>
        public bool Flush() => flushesLeft-- > 0 && disk.Flush();
    }

    [Theory]
    [InlineData("GoldTab", "gold.5", "Shop/Gold")]
    [InlineData("CrystalsTab", "crystal.2", "Shop/Crystals")]
    [InlineData("ConsumablesTab", "hp.3", "Shop/Flask_title")]
    public void The_test_store_says_what_a_pack_holds(string tab, string pack, string goods)
    {
        using var game = InShop().Click(tab).Run(1);
        // Gold packs hold a number of reward units, so their value is multiplied by the current
        // unit; crystals and flasks are plain counts.
        var unit = goods == "Shop/Gold" ? game.Profile.ADSReward : 1;
        var amount = unit * game.Find<IAP>().ResultPurchases[GameSettings.Current.ProductIdPrefix + pack].ProductValue;

        var text = game.Click($"{pack}/Buy").TextOf("TestStore/Contents");

        Assert.Contains(Localization.Get(goods), text);
        Assert.Contains($"{amount}", text);
    }
}

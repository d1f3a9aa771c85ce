/*
 * Brings battles to their end, by victory, by defeat or by too many units on the map, and checks
 * the panel that follows, the pay and whether time stands still. Amounts in the profile are read
 * before the end and compared after it, since a player does not start from zero. Some tests play
 * the end out, and others broadcast its event through Messenger to reach the panel directly. Where
 * an ad gives a second chance, the battle has to go on from the defeat at normal speed.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class BattleEndTests
{
    private const float Stopped = 0.0001f;

    /// <summary>
    /// The pairs stand on either side of the two thresholds: 0.75 of the health still earns three
    /// stars and 0.74 two, 0.5 still two and 0.49 one.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 3)]
    [InlineData(0.74f, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.49f, 1)]
    public void A_victory_is_paid_once_by_the_health_kept_and_survives_a_crash_on_its_panel(float share, int stars)
    {
        using var game = TestGame.InBattle(mission: 2);
        var mission = game.Profile.Mission!;
        // Worked out before the win changes the profile. Each star is worth half of FirstGold, so
        // three pay one and a half times it, while the crystals do not depend on the stars.
        var expected = (stars, game.Profile.GetGold + stars * mission.FirstGold / 2, game.Profile.GetCrystals + mission.Crystals);

        // The second win must add nothing. The profile is then read from the restarted game, so
        // the reward has to be stored by the win itself and not by leaving the panel.
        var profile = game.WoundCastleTo(share).WinBattle().WinBattle().Restart().Profile;

        Assert.Equal(expected, (profile.GetStarsFromMission(2), profile.GetGold, profile.GetCrystals));
    }

    /// <summary>
    /// The castle is unhurt, so three stars make 150 of the 100 gold. On the random level, -1, each
    /// step of difficulty adds a quarter: 150 becomes 187.5, cut to 187, and then 225, while 4
    /// crystals become 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 150, 0)]
    [InlineData(-1, 0, 150, 4)]
    [InlineData(-1, 1, 187, 5)]
    [InlineData(-1, 2, 225, 6)]
    public void Crystals_come_only_with_a_first_win_or_a_random_level_whose_difficulty_raises_the_reward(
        int level, int difficulty, int gold, int crystals)
    {
        using var game = TestGame.InBattle(mission: 2);
        // Replacing the mission after the battle has begun is enough, because the reward is worked
        // out from the profile's mission when the battle is won.
        game.Profile.Mission = new Mission { Level = level, FirstGold = 100, Crystals = 4 };
        game.Catalogue.SelectedDifficulty = difficulty;

        game.WinBattle();

        Assert.Equal(($"{gold}", $"{crystals}"), (game.TextOf("WinPanel/Gold"), game.TextOf("WinPanel/Crystals")));
    }

    [Fact]
    public void A_won_mission_can_be_played_again_from_its_panel()
    {
        using var game = TestGame.InBattle(mission: 2);

        // A share of 0.6 earns two stars, which have to outlast the restart while the castle's
        // health goes back to full.
        game.WoundCastleTo(0.6f).WinBattle().Click("WinPanel/Restart").AwaitScene();

        Assert.Equal((false, 1, game.Castle.MaxHP), (game.IsShown("WinPanel"), Clock.Scale, game.Castle.HP));
        Assert.Equal((2, 2), (game.Profile.Mission!.Level, game.Profile.GetStarsFromMission(2)));
    }

    [Fact]
    public void An_ad_doubles_the_gold_once_and_the_window_closes_up_where_its_offer_stood()
    {
        using var game = TestGame.InBattle(mission: 2);
        var before = game.Profile.GetGold;
        var reward = game.WinBattle().Profile.GetGold - before;
        // The offer cannot be clicked at once, and its place must be measured while it still
        // shows.
        var offer = game.RunUntil(() => game.CanClick("DoubleGold")).Widget("DoubleGold").ScreenBounds;
        var (gold, buttons, window) = Layout(game);
        // These are the gap from the gold down to the top of the offer and the gap between the
        // buttons and the window's lower edge. Once the offer is gone, the buttons' top must lie
        // where the offer's top was, with the same edge below them.
        var (room, margin) = (gold.Bottom - offer.Top, buttons.Bottom - window.Bottom);

        game.WatchAd("DoubleGold").Run(5);

        Assert.Equal((before + 2 * reward, $"{2 * reward}"), (game.Profile.GetGold, game.TextOf("WinPanel/Gold")));
        Assert.False(game.IsShown("DoubleGold"));
        (gold, buttons, window) = Layout(game);
        Assert.Equal((room, margin), (gold.Bottom - buttons.Top, buttons.Bottom - window.Bottom));
    }

    /// <summary>
    /// Bounds are read as they stand at the call, hence one call before the ad and one after it.
    /// </summary>
    private static (Rect Gold, Rect Buttons, Rect Window) Layout(TestGame game) =>
        (game.Widget("WinPanel/Reward").ScreenBounds, game.Widget("WinPanel/Restart").ScreenBounds, game.Widget("WinPanel/Window").ScreenBounds);

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_the_doubling_returns_with_the_next_ad()
    {
        using var game = TestGame.InBattle(mission: 2);
        var before = game.Profile.GetGold;
        var reward = game.WinBattle().Profile.GetGold - before;

        // Two seconds into the ad its card is closed. That must leave the gold at the single
        // reward and take the offer away for now.
        game.RunUntil(() => game.CanClick("DoubleGold")).Click("DoubleGold").RunUntil(() => game.IsShown("AdCard")).Run(2).Click("AdCard/Close");
        Assert.Equal((before + reward, false), (game.Run(1).Profile.GetGold, game.IsShown("DoubleGold")));

        // The reward is added once more, not twice, so an ad closed early leaves nothing behind
        // that a later one would pay out.
        game.WatchAd("DoubleGold");
        Assert.Equal(before + 2 * reward, game.Profile.GetGold);
    }

    [Fact]
    public void The_last_monster_dying_with_the_castle_is_no_victory_until_a_second_chance()
    {
        using var game = TestGame.InBattle(mission: 2);

        // The order matters: the castle falls first, so the win that follows must neither replace
        // the panel nor give stars.
        game.LoseBattle().WinBattle();
        Assert.Equal((true, false, 0), (game.IsShown("LosePanel"), game.IsShown("WinPanel"), game.Profile.GetStarsFromMission(2)));

        // The second chance lets the withheld victory through. It brings the castle back at about
        // 0.3 of its health, below the 0.5 needed for two stars, hence the single star.
        game.WatchAd("SecondChance");
        Assert.Equal((false, true, 1), (game.IsShown("LosePanel"), game.IsShown("WinPanel"), game.Profile.GetStarsFromMission(2)));
    }

    [Fact]
    public void A_second_chance_resumes_the_battle_once_and_the_next_defeat_pays_for_the_waves_reached()
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 1).EnterBattle(mission: 1);
        game.BuildTower();
        game.CallWave().CallWave();
        // Two waves have been called by now, and the defeat pays one wave's share: the gold of a
        // three-star win divided by the number of waves. The sum is taken before the defeat, so
        // that its pay is not counted twice.
        var expected = game.Profile.GetGold + game.Profile.Mission!.GetGold(3) / SpawnManager.Link!.Data.WaveList.Count;

        game.LoseBattle(UnitTypes.Fenrir);
        Assert.Equal(("Fenrir", false), (game.Find<LastHitEnemyPresenter>().Shown, game.IsShown("Consolation")));

        game.WatchAd("SecondChance");
        Assert.Equal((0.3f, 1), (MathF.Round(game.Castle.HP / game.Castle.MaxHP, 1), Clock.Scale));

        // The two seconds give the offer time to appear, so that its absence shows it was withheld
        // and not merely late.
        Assert.False(game.LoseBattle().Run(2).IsShown("SecondChance"));
        Assert.Equal(expected, game.Click("LosePanel/MainMenu").AwaitScene().Profile.GetGold);
    }

    [Fact]
    public void A_shield_raised_at_double_speed_after_a_second_chance_waits_out_a_pause_and_then_its_game_time()
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 1, arrange: game => game.Profile.AddShields(1)).EnterBattle(1);
        var effect = game.Find<GameSceneUIController>().castleSHieldEffect;
        game.BuildTower();
        // Double speed is chosen before the defeat, and the shield's time after the second chance
        // must still be counted at that speed.
        game.CallWave().Click("Speed").Run(5).LoseBattle().WatchAd("SecondChance");

        // At double speed 14 seconds use up 28 of game time, and the minute of pause adds next to
        // nothing. The 0.8 seconds below bring it to 29.6, with the shield still up, and 0.3 more
        // to 30.2, by when both the shield and its effect have to be gone.
        game.Click("Shield").Run(14).Click("Pause").Run(60);
        Assert.True(game.Castle.ShieldActiv && effect.Active);

        game.Click("Pause").Run(0.8f);
        Assert.True(game.Castle.ShieldActiv && effect.Active);
        game.Run(0.3f);
        Assert.False(game.Castle.ShieldActiv || effect.Active);
    }

    [Fact]
    public void An_overflow_with_a_healthy_castle_offers_a_second_chance()
    {
        using var game = TestGame.InBattle(mission: 2);
        var spiderling = game.Catalogue.GetUnitStat(UnitTypes.Spiderling, 0)!;
        // As many units are spawned as the limit names, which ends the battle through the game's
        // own count and not through a broadcast event.
        for (var index = 0; index < GlobalEnemyWatcher.limitUnitsOnMap; index++)
            UnitPoolSpawner.Link!.SpawnUnit(spiderling, WalkAlignment.Center, 0, index, 1);

        game.RunUntil(() => game.CanClick("Continue")).Click("Continue");
        Assert.Equal((true, game.Castle.MaxHP), (game.IsShown("GameScene/Lose_quantity"), game.Castle.HP));

        game.WatchAd("SecondChance");
        Assert.Equal((false, 1), (game.IsShown("LosePanel"), Clock.Scale));
    }

    [Fact]
    public void An_overflow_holds_its_hint_for_a_moment_and_then_offers_a_new_player_only_a_restart()
    {
        using var game = TestGame.InBattle(mission: 1);

        // Broadcasting the event ends the battle without filling the map. Its hint must refuse the
        // click after one second and take it after two.
        Messenger.Broadcast(GameEvents.UnitsOverflow);
        Assert.False(game.Run(1).CanClick("Continue"));

        game.Run(1).Click("Continue");
        // A second overflow arriving while the defeat panel is open must leave that panel as it
        // is.
        Messenger.Broadcast(GameEvents.UnitsOverflow);
        Assert.Equal((true, false), (game.IsShown("GameScene/Lose_quantity"), game.IsShown("MainMenu")));

        game.Click("Restart").AwaitScene();
        Assert.Equal((false, 1), (game.IsShown("LosePanel"), Clock.Scale));
    }

    [Theory]
    [InlineData("WinPanel")]
    [InlineData("LosePanel")]
    [InlineData("LansAboutQuantity")]
    public void Closing_the_menu_leaves_time_stopped_under_a_result(string panel)
    {
        using var game = TestGame.InBattle(mission: 2);
        if (panel == "LosePanel")
            game.LoseBattle();
        else
            Messenger.Broadcast(panel == "WinPanel" ? GameEvents.AllEnemiesKilled : GameEvents.UnitsOverflow);

        // The two presses open and close the menu over the result. Closing it must not restart the
        // clock that the result had stopped.
        game.Press(Key.Escape).Press(Key.Escape).Step();

        Assert.Equal((true, Stopped), (game.IsShown(panel), Clock.Scale));
    }

    [Fact]
    public void The_hidden_sequence_wins_the_battle_only_when_it_is_exact()
    {
        using var game = TestGame.InBattle(mission: 2);
        // An S stands for a click on Speed and any other letter for one on Pause.
        void Enter(string presses) => presses.ToList().ForEach(press => game.Click(press == 'S' ? "Speed" : "Pause"));

        // This differs from the sequence below in its last press alone. The exact one comes
        // straight after it, so a failed try must not spoil the next.
        Enter("SSPSPPSSSPP");
        Assert.False(game.IsShown("WinPanel"));

        Enter("SSPSPPSSSPS");
        Assert.True(game.IsShown("WinPanel"));
    }

    [Fact]
    public void A_monster_that_keeps_winning_brings_advice_before_the_defeat_panel()
    {
        using var game = TestGame.InBattle(mission: 2);
        // Three earlier defeats by this monster are written straight into the profile, so that the
        // one played below is met as a repeated one.
        for (var defeat = 0; defeat < 3; defeat++)
            game.Profile.SetLastHitUnitData(UnitTypes.IceGuardianL, 0, 0, 2, 0);

        game.LoseBattle(UnitTypes.IceGuardianL).Run(2);
        Assert.Equal(Localization.Get("Tutorial/Lans_hints_IceGuardianL"), game.TextOf("LansHints/Advice"));
        Assert.Equal((false, Stopped), (game.IsShown("LosePanel"), Clock.Scale));

        // Dismissing the advice opens the defeat panel, and time must stay stopped as one gives
        // way to the other.
        game.Click("LansHints/Continue").Step();
        Assert.Equal((false, true, Stopped), (game.IsShown("LansHints"), game.IsShown("LosePanel"), Clock.Scale));
        Assert.Equal("IceGuardianL", game.Find<LastHitEnemyPresenter>().Shown);
    }

    [Fact]
    public void A_defeat_closes_the_build_window_and_a_second_chance_does_not_bring_it_back()
    {
        using var game = TestGame.InBattle(mission: 2);
        game.SelectPlace(game.BuildPlaces[0]);

        game.LoseBattle();
        Assert.Equal((true, false), (game.IsShown("LosePanel"), game.IsShown("BuildWindow")));

        game.WatchAd("SecondChance");
        Assert.Equal((false, false), (game.IsShown("LosePanel"), game.IsShown("BuildWindow")));
        // The place can be chosen again, so closing the window by force has not left it stuck as
        // selected.
        Assert.True(game.SelectPlace(game.BuildPlaces[0]).IsShown("BuildWindow"));
    }
}

/*
 * Drives a battle as a player would, by keys and clicks on named widgets, and checks what then
 * shows on the screen, in the profile or on the clock. A test builds its own game, acts on it,
 * lets frames or seconds pass and reads the outcome. The calls chain, and their order matters,
 * since each acts on the state that the one before it left. Seconds given to Run are not scaled by
 * the battle's speed, so at double speed they count twice in game time.
 */
using Wardkeep.DevTools.Shots;

namespace Wardkeep.Tests.Game.UI;

public sealed class BattleControlTests
{
    /// <summary>
    /// A stopped clock still runs at this tiny scale. The comparisons are exact, so the constant
    /// has to equal the value that the game sets.
    /// </summary>
    private const float Stopped = 0.0001f;

    [Fact]
    public void Escape_held_down_while_the_battle_loads_does_not_stop_its_clock()
    {
        using var game = TestGame.InMenu();
        game.Profile.Mission = game.Catalogue.GetMission(2);

        LoadingScript.Link.LoadBattleScene();
        // The pattern fails both while no controller exists and while it is not ready, so Escape
        // goes on being pressed through the whole of the loading.
        while (game.World.Find<GameSceneUIController>() is not { IsReady: true })
            game.Press(Key.Escape);

        Assert.Equal(1, game.Step().Find<TimeScaleControl>().TimeScale);
    }

    [Fact]
    public void Pause_and_the_menu_stop_time_and_the_chosen_speed_returns_after_them()
    {
        using var game = TestGame.InBattle(mission: 2);

        // The chosen speed of 2 outlives both ways of stopping. Resuming from the menu leaves time
        // stopped because the pause from Space still holds, and P then lifts it and brings the 2
        // back. The last Escape closes the menu at 2 again, from where one click on Speed gives 1.
        Assert.Equal(2, SpeedAfter(game.Click("Speed")));
        Assert.Equal(Stopped, SpeedAfter(game.Press(Key.Space)));
        Assert.Equal(Stopped, SpeedAfter(game.Click("Menu").Click("Resume")));
        Assert.Equal(2, SpeedAfter(game.Press(Key.P)));
        Assert.Equal(Stopped, SpeedAfter(game.Press(Key.Escape)));
        Assert.Equal(1, SpeedAfter(game.Press(Key.Escape).Click("Speed")));
    }

    [Fact]
    public void The_battle_starts_once_after_the_first_tower_and_the_strip_follows_its_waves()
    {
        using var game = TestGame.InBattle(mission: 1);
        var waves = SpawnManager.Link!.Data.WaveList.Count;
        List<int> started = [];
        // WaveNum counts from zero and the labels from one, so a recorded 0 is the wave shown as
        // "1:".
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnStart, wave => started.Add(wave.WaveNum));

        game.Press(Key.Enter);
        Assert.Empty(started);
        Assert.Equal((false, "1:"), (game.IsShown("CurrentWave"), game.TextOf("NextWave1")));

        game.BuildTower();
        // The second Enter must not start the wave again, hence a single 0 in the list.
        game.Press(Key.Enter).Press(Key.Enter);
        Assert.Equal([0], started);

        // The pause comes before the 1.2 seconds, so the strip has to finish moving while the
        // battle's time stands.
        game.CallWave().Click("Pause").Run(1.2f);
        Assert.Equal([0, 1], started);
        Assert.Equal(
            ($"Wave 2/{waves}", "2:", "3:"), (game.TextOf("WaveCounter"), game.TextOf("CurrentWave"), game.TextOf("NextWave1")));
        Assert.False(game.Click("WaveCounter").Run(0.6f).IsShown("NextWave1"));
    }

    [Fact]
    public void The_flask_heals_and_an_empty_stock_opens_the_store()
    {
        // Adding one less what is there leaves exactly one flask, whatever the profile starts
        // with.
        using var game = TestGame.InBattle(mission: 2, arrange: game => game.Profile.AddHpFlasks(1 - game.Profile.GetHpPotions));

        game.WoundCastleTo(0.4f).Click("Flask");
        Assert.Equal(0.7f, game.Castle.HP / game.Castle.MaxHP, precision: 2);
        Assert.Equal("0", game.TextOf("Flask"));

        game.Click("Flask").Run(0.5f).Find<LocalStore>().OnBuyClick();
        Assert.NotEqual("0", game.Run(2).TextOf("Flask"));
    }

    [Fact]
    public void The_shield_button_rests_for_25_seconds_of_game_time()
    {
        using var game = TestGame.InBattle(mission: 2, arrange: game => game.Profile.AddShields(2));

        // Twelve seconds at double speed are 24 of game time, just short of the 25. One more
        // second makes 26. The second shield keeps the button from staying shut for want of stock.
        game.Click("Speed").Click("Shield").Run(12);
        Assert.Equal((true, false), (game.Castle.ShieldActiv, game.CanClick("Shield")));

        Assert.True(game.Run(1).CanClick("Shield"));
    }

    [Fact]
    public void The_menu_changes_the_settings_and_offers_only_usable_resolutions()
    {
        using var game = TestGame.InBattle(mission: 2);
        game.Screen.Resolutions = [new(640, 480), new(1024, 768), new(1280, 720, 144), new(1920, 1080)];

        game.Click("Menu").Click("Music").Click("HealthBars").Click("Low").Click("FullScreen").Click("Resolution");
        Assert.Equal(["1024 x 768", "1920 x 1080"], game.Find<ChoiceList>().Items);
        game.Click("1024 x 768").Step(2);

        Assert.Equal((true, false, false), (game.IsShown("Sound/Mark"), game.IsShown("Music/Mark"), game.IsShown("HealthBars/Mark")));
        Assert.Equal((GraphicsQuality.Low, 0), (game.Profile.GameQuality, Lighting.Current.ShadowStrength));
        Assert.Equal((new Resolution(1024, 768), true), (game.Screen.Resolution, game.Screen.FullScreen));
        Assert.True(game.Click("Close").CanClick("Menu"));

        // The restart loads the scene anew, and the low quality has to be applied to its lighting
        // again.
        game.Click("Menu").Click("Restart").AwaitScene();
        Assert.Equal(0, Lighting.Current.ShadowStrength);
    }

    [Fact]
    public void Every_state_of_the_screen_is_readable_in_every_window_shape()
    {
        using var game = TestGame.InBattle(BattleScreenShots.Mission);
        List<string> faults = [];
        foreach (var (name, play) in BattleScreenShots.States)
        {
            // The states are played one after another in the same game, so each starts from what
            // the one before left, in the 1920 by 1080 window.
            play(game);
            foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1920, 1080) })
                faults.AddRange(LayoutAudit.Faults(game.Resize(width, height).World).Select(fault => $"{name} at {width}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The argument is worked out before the call, so its clicks are done by now, and one step lets
    /// them reach the clock.
    /// </summary>
    private static float SpeedAfter(TestGame game)
    {
        game.Step();
        return Clock.Scale;
    }

    [Fact]
    public void Each_kind_of_a_wave_keeps_to_its_own_place_in_the_strip()
    {
        using var game = TestGame.InBattle(mission: 5);
        game.BuildTower();
        game.CallWave().Run(1.2f);

        var entries = game.FindAll<WavePresenter>().Where(entry => entry.Owner.IsInPlay).ToList();
        // Without an entry of three or more icons the checks below would have little to compare
        // and could pass on a strip that proves nothing.
        Assert.Contains(entries, entry => entry.enemiesOnWave.Count(icon => icon.SpriteName != Sprite.Nothing) >= 3);
        foreach (var entry in entries)
        {
            var icons = entry.enemiesOnWave.Where(icon => icon.SpriteName != Sprite.Nothing).Select(icon => icon.ScreenBounds).ToList();
            var frame = entry.Owner.Require<Widget>().ScreenBounds;
            Assert.All(icons, icon => Assert.True(frame.Contains(icon), $"{icon} spills out of {entry.Owner} {frame}"));
            Assert.All(icons.Append(entry.waveLabel.ScreenBounds).Index(), one => Assert.All(
                icons.Skip(one.Index + 1), other => Assert.True(one.Item.Intersect(other).IsEmpty, $"icons overlap in {entry.Owner}")));
        }
    }
}

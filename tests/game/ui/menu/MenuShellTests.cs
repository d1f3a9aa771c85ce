/*
 * Checks the main menu around its panels: opening and closing them by mouse, key and two pointers,
 * the sliding column, the ad, the layout of the texts and the safe area. Hit waits a second for
 * the fades to end, while tests that aim at the middle of a slide or fade use Press, Click, Step
 * and short runs. Input events that belong closely together go to Do in one list, and what must be
 * in place early goes into arrange.
 */
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Game.UI;

public sealed class MenuShellTests
{
    [Theory]
    [InlineData("Missions", Key.M, "MissionsPanel")]
    [InlineData("Shop", Key.S, "ShopPanel")]
    [InlineData("Towers", Key.T, "TowersPanel")]
    [InlineData("Castle", Key.C, "CastleUpgradePanel")]
    [InlineData("Settings", Key.Tab, "SettingsPanel")]
    public void A_panel_takes_the_place_of_the_column_by_mouse_and_by_key(string button, Key key, string panel)
    {
        using var game = TestGame.InMenu();
        var home = game.Widget($"MenuPanel/{button}").Position;

        Assert.True(game.Choose($"{button}/Face").IsShown(panel));
        Assert.False(game.IsShown("Exit"));
        Assert.False(game.Hit(Key.Escape).IsShown(panel));
        Assert.True(game.Hit(key).IsShown(panel));
        Assert.False(game.Choose($"{panel}/Back").IsShown(panel));

        Assert.Equal(home, game.Widget($"MenuPanel/{button}").Position);
        Assert.False(game.Application.HasQuit);
        // Escape closes an open panel first and quits only from the bare column, hence the check
        // just before that nothing has quit yet.
        Assert.True(game.Hit(Key.Escape).Application.HasQuit);
    }

    [Fact]
    public void Keys_pressed_in_the_middle_of_the_slides_leave_a_whole_column()
    {
        using var game = TestGame.InMenu();

        game.Press(Key.M).Step(5).Press(Key.Escape).Step(5).Press(Key.C).Step(5).Hit(Key.Escape);

        Assert.All(["Missions", "Shop", "Towers", "Castle", "Settings", "Exit"], name => Assert.True(game.CanClick($"{name}/Face")));
    }

    [Fact]
    public void A_question_asked_in_the_frame_of_the_back_key_goes_with_its_panel_and_leaves_no_panel_that_cannot_be_left()
    {
        using var game = TestGame.InMenu(arrange: game => game.SetPurse(gold: 0, crystals: 0));
        var research = game.PixelOf(game.Hit(Key.T).Choose("Crossbow2").Widget("Research"));

        // The press lands in one frame; the release, which asks the question, and the back key in the next.
        game.Do(
            new InputEvent.PointerDown(InputEvent.Mouse, research),
            new InputEvent.PointerUp(InputEvent.Mouse, research),
            new InputEvent.KeyDown(Key.Escape)).Run(seconds: 1);
        Assert.Equal((false, false), (game.IsShown("TowersPanel"), game.IsShown("ConfirmPanel/Message")));

        // A second panel must still open and close, which shows that the vanished question holds
        // nothing back.
        Assert.True(game.Hit(Key.C).CanClick("CastleUpgradePanel/Back"));
        Assert.False(game.Choose("CastleUpgradePanel/Back").IsShown("CastleUpgradePanel"));
        Assert.All(["Missions", "Shop", "Towers", "Castle", "Settings", "Exit"], name => Assert.True(game.CanClick($"{name}/Face")));
    }

    [Fact]
    public void Two_fingers_on_two_buttons_open_one_panel()
    {
        using var game = TestGame.InMenu();
        var (daily, castle) = (PixelOf("Daily"), PixelOf("Castle/Face"));

        // Both fingers are down before either lifts; the first to lift, on Daily, wins, and the
        // second must open nothing.
        game.Do(
            new InputEvent.PointerDown(1, daily),
            new InputEvent.PointerDown(2, castle),
            new InputEvent.PointerUp(1, daily),
            new InputEvent.PointerUp(2, castle)).Run(seconds: 1);

        Assert.Equal((true, false), (game.IsShown("DailyRewardPanel"), game.IsShown("CastleUpgradePanel")));

        Vector2 PixelOf(string path) => game.World.Interface.ToPixels(game.Widget(path).ScreenBounds.Center);
    }

    [Fact]
    public void A_panel_closed_while_it_fades_in_takes_no_press_while_it_fades_out()
    {
        using var game = TestGame.InMenu();

        // The key comes 0.3 seconds into the fade-in, and 0.25 seconds later the panel is still
        // visible but must no longer be clickable.
        game.Click("Daily").Run(seconds: 0.3f).Press(Key.Escape).Run(seconds: 0.25f);

        Assert.Equal((true, false), (game.IsShown("DailyRewardPanel"), game.CanClick("DailyRewardPanel/Close")));
    }

    [Fact]
    public void Each_slide_but_the_first_tells_the_tutorial_when_it_starts_and_ends()
    {
        var heard = new List<string>();
        using var game = TestGame.InMenu(arrange: _ =>
        {
            // Added in arrange so that they would hear the first slide, which must stay silent.
            Messenger.AddListener("TutorialFightLoaded", () => heard.Add("start"));
            Messenger.AddListener("tutorial_progressed", () => heard.Add("end"));
        });
        Assert.Empty(heard);

        game.Hit(Key.M).Hit(Key.Escape);

        // One pair is for the panel coming and one for the column returning.
        Assert.Equal(["start", "end", "start", "end"], heard);
    }

    [Fact]
    public void The_ad_pays_its_gold_and_is_offered_again_after_twenty_minutes()
    {
        // The stored time is a word that is no time, and the ad must be offered all the same.
        using var game = TestGame.InMenu(missionsWon: 0, arrange: _ => Prefs.Write("SAVE_TIME", "noon"));
        game.SetPurse(gold: 0, crystals: 0);
        Assert.Equal("+180", game.RunUntil(() => game.IsShown("AdButton")).TextOf("AdButton"));

        game.Click("AdButton").Run(5.5f).Choose("Collect");
        Assert.Equal("180", game.TextOf("TopPanel/Gold"));

        game.Calendar.Now += TimeSpan.FromMinutes(19);
        // A long run, so that a button coming back too early has time to show.
        Assert.False(game.Run(25).IsShown("AdButton"));
        game.Calendar.Now += TimeSpan.FromMinutes(1);
        Assert.True(game.Run(1).IsShown("AdButton"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void No_text_is_missing_cramped_or_covered_on_any_panel(int width, int height)
    {
        using var fonts = new FontLibrary();
        using var game = TestGame.InMenu(missionsWon: 12, arrange: game => game.World.Interface.Measurer = fonts).Resize(width, height);
        string[] tour =
        [
            "Missions/Face", "Mission3", "MissionInfo/Close", "Back", "Castle/Face", "Research", "Yes", "HpUp1", "Regen5", "Essence5",
            "Reflect5", "StartResources5", "Towers5", "Back", "Settings/Face", "Back", "Daily", "DailyRewardPanel/Close", "Towers/Face",
        ];

        // The order matters: each name must be on screen once the one before it was chosen.
        // SelectMany audits the screen after each choice, and ToList finishes the tour before the
        // check, so one failure lists the faults of all its stops.
        Assert.Empty(tour.SelectMany(button => LayoutAudit.Faults(game.Choose(button).World)).ToList());
        foreach (var tower in Enum.GetValues<TowerType>().Skip(1))
        {
            game.Find<TowerInfoWindow>().Init(tower);
            Assert.Empty(LayoutAudit.Faults(game.World));
        }
    }

    [Fact]
    public void A_notch_moves_the_edge_widgets_inwards_for_good()
    {
        using var game = TestGame.InMenu(arrange: game => game.Screen.SafeArea = new SafeArea(Left: 100, Right: 100, 0, 0));

        // The slides and the resize come after the menu is first laid out, so the inset must
        // outlast both.
        game.Hit(Key.M).Hit(Key.Escape).Resize(2520, 1080);

        // Screen units count from the middle: a window 2520 wide ends at -1260 and 1260, and an
        // inset of 100 moves the limits to -1160 and 1160.
        Assert.All(["TopPanel/Gold", "MenuPanel/Missions"], path => Assert.True(game.Widget(path).ScreenBounds.Left >= 100 - 1260));
        Assert.All(["TopPanel/Shields", "MenuPanel/Exit"], path => Assert.True(game.Widget(path).ScreenBounds.Right <= 1260 - 100));
    }
}

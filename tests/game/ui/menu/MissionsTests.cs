/*
 * Drives the missions panel and its info window through a headless menu game: a game is built with
 * a number of missions won, keys and widget names are pressed, and the shown widgets or the
 * profile are read back. Two tests alter shared catalogue data for their run and put it back in a
 * finally block, since later tests would otherwise see the change.
 */
using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.Tests.Game.UI;

public sealed class MissionsTests
{
    /// <summary>
    /// A tab covers nine missions and the next opens once those are won. Thirteen wins fill nine
    /// ninths of the first ring and four of the second (13 - 9 = 4). The random level button
    /// appears at nine wins, not at eight.
    /// </summary>
    [Theory]
    [InlineData(8, 1, new[] { 8, 0, 0 }, false)]
    [InlineData(9, 2, new[] { 9, 0, 0 }, true)]
    [InlineData(13, 2, new[] { 9, 4, 0 }, true)]
    public void Tabs_open_and_fill_as_missions_are_won(int won, int openTabs, int[] ninths, bool hasRandomLevel)
    {
        using var game = TestGame.InMenu(won).Hit(Key.M);
        var tabs = game.Find<MissionsPanel>().tabs;

        Assert.Equal(openTabs, tabs.Count(tab => tab.State == ClickableState.Avaliable));
        Assert.Equal(ninths, tabs.Take(3).Select(tab => (int)MathF.Round(tab.progerss.FilledShare * 9)));
        Assert.Equal(hasRandomLevel, game.IsShown("MissionsPanel/RandomLevel"));
    }

    [Theory]
    [InlineData(54, 0)]
    [InlineData(55, 1)]
    public void A_fifty_fifth_mission_has_a_seventh_tab_that_shows_it_alone_and_fills_when_it_is_won(int won, float lastRing)
    {
        var campaign = CatalogueFiles.Shipped.MyMissions;
        // The swap comes before the game is built, so the panel makes its tabs from the altered
        // list. Six tabs hold 54 missions, which leaves mission 55 alone on the seventh.
        CatalogueFiles.Shipped.MyMissions = [.. campaign.Where(mission => mission.Level < 55), new Mission { Level = 55 }];
        try
        {
            using var game = TestGame.InMenu(won).Hit(Key.M);
            var tabs = game.Find<MissionsPanel>().tabs;

            // One win turns this ring from 0 to 1, so a ring measures the missions its tab really
            // holds and not a fixed nine.
            Assert.Equal((7, "VII", lastRing), (tabs.Length, tabs[^1].label.Text, tabs[^1].progerss.FilledShare));
            game.Choose("Tab7");
            Assert.Equal(["55"], game.FindAll<MissionView>().Where(view => view.bg.IsShown).Select(view => view.label.Text));
            Assert.True(game.Choose("Mission55").IsShown("MissionInfo"));
        }
        finally
        {
            CatalogueFiles.Shipped.MyMissions = campaign;
        }
    }

    [Fact]
    public void Only_an_open_mission_is_described_and_started()
    {
        // Three wins leave missions 1 to 4 open and 5 closed. Mission 2 has no story, mission 3
        // has one, and mission 4 has none to replay because it is not won yet.
        using var game = TestGame.InMenu(missionsWon: 3).Hit(Key.M);

        Assert.False(game.Choose("Mission5").IsShown("MissionInfo"));
        Assert.False(game.Choose("Mission2").IsShown("MissionInfo/Story"));
        Assert.True(game.Choose("MissionInfo/Close", "Mission3").IsShown("MissionInfo/Story"));
        Assert.False(game.Hit(Key.Escape).Hit(Key.M).Choose("Mission4").IsShown("MissionInfo/Story"));
        Assert.Equal("Level 4", game.TextOf("MissionInfo/Ribbon"));

        game.Click("MissionInfo/Start").AwaitScene();

        Assert.Equal(4, game.Profile.Mission!.Level);
        Assert.Equal(0.0125f, DataHolder.WaveDiffIncrease);
        Assert.NotEmpty(game.BuildPlaces);
    }

    [Fact]
    public void The_chosen_tab_outlasts_a_restart_and_an_impossible_one_gives_the_first()
    {
        using var game = TestGame.InMenu(missionsWon: 20).Hit(Key.M).Choose("Tab3");
        // The length is one past the last zero-based index, the smallest saved value that fits no
        // tab.
        var pastTheLast = game.Find<MissionsPanel>().tabs.Length;

        Assert.True(game.Restart().Run(1).Hit(Key.M).CanClick("Mission19"));
        Assert.True(game.Restart(() => Prefs.Write("SAVE_INDEX_KEY", pastTheLast)).Run(1).Hit(Key.M).CanClick("Mission1"));
        Assert.Contains(game.Logged, line => line.Message.Contains("SAVE_INDEX_KEY"));
    }

    /// <summary>
    /// The first two roads differ by a tenth, which pins the limit between XS and M.
    /// </summary>
    [Theory]
    [InlineData(173.4f, RelativeDifficulty.Easy, Gold.High, "XS", 1, 3)]
    [InlineData(173.5f, RelativeDifficulty.Normal, Gold.Low, "M", 2, 1)]
    [InlineData(259, RelativeDifficulty.Hard, Gold.Normal, "XL", 3, 2)]
    public void The_info_window_tells_the_plan(float road, RelativeDifficulty difficulty, Gold gold, string size, int skulls, int bolts)
    {
        using var game = TestGame.InMenu();
        var plan = game.Catalogue.GetLevelSpecialty(1)!;
        // The plan belongs to the catalogue and is edited in place. It is restored before the
        // assertions, so they read what the window wrote when it opened.
        var authored = (plan.PathLength, plan.RelativeDifficulty, plan.Gold);
        try
        {
            (plan.PathLength, plan.RelativeDifficulty, plan.Gold) = (road, difficulty, gold);
            game.Hit(Key.M).Choose("Mission1");
        }
        finally
        {
            (plan.PathLength, plan.RelativeDifficulty, plan.Gold) = authored;
        }

        var info = game.Find<MissionInfoWindow>();
        Assert.Equal((size, $"{plan.WaveCount}"), (info.mapSize.Text, info.wavesCount.Text));
        Assert.Equal((skulls, bolts), (info.difficulty.Count(mark => mark.Active), info.resurces.Count(mark => mark.Active)));
    }

    [Fact]
    public void The_info_window_s_title_hides_the_panel_s_title_whole()
    {
        using var game = TestGame.InMenu(missionsWon: 3).Hit(Key.M).Choose("Mission2");

        var info = game.Widget("MissionInfo/Ribbon");
        // Single also fails if no other ribbon, or more than one, is shown.
        var panel = game.FindAll<Widget>().Single(widget => widget.Owner.Name == "Ribbon" && widget.IsShown && widget != info);

        Assert.True(info.ScreenBounds.Contains(panel.ScreenBounds), $"{panel.ScreenBounds} peeks out of {info.ScreenBounds}");
    }
}

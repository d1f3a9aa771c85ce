namespace Wardkeep.Tests.Game.UI;

public sealed class MissionsTests
{
    [Theory]
    [InlineData(8, 1, new[] { 8, 0, 0 }, false)]
    [InlineData(9, 2, new[] { 9, 0, 0 }, true)]
    [InlineData(13, 2, new[] { 9, 4, 0 }, true)]
    public void Tabs_open_and_fill_as_missions_are_won(int won, int openTabs, int[] ninths, bool hasRandomLevel)
    {
        using var game = TestGame.InMenu(won).Hit(Key.M);
        var tabs = game.Find<MissionsPanel>().tabs;

        Assert.Equal(openTabs, tabs.Count(tab => tab.State == ClickableState.Avaliable));
        Assert.Equal(ninths, tabs.Take(3).Select(tab => (int)MathF.Round(tab.progerss.FillAmount * 9)));
        Assert.Equal(hasRandomLevel, game.IsShown("MissionsPanel/RandomLevel"));
    }

    [Fact]
    public void Only_an_open_mission_is_described_and_started()
    {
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

        Assert.True(game.Restart().Run(1).Hit(Key.M).CanClick("Mission19"));
        Assert.True(game.Restart(() => Prefs.Write("SAVE_INDEX_KEY", 6)).Run(1).Hit(Key.M).CanClick("Mission1"));
        Assert.Contains(game.Logged, line => line.Message.Contains("SAVE_INDEX_KEY"));
    }
}

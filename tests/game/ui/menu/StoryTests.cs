/*
 * Covers the dialogue that follows a won mission and its replay from the mission's info window.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class StoryTests
{
    private const string Next = "PlotPanel/Shade";

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_won_mission_opens_its_dialogue_once_from_the_third_on(int won, bool opens)
    {
        // Writing 0 marks no dialogue as seen, so the number of wins alone decides here.
        using var game = TestGame.InMenu(won, arrange: _ => Prefs.Write("last_plot_shown", 0));

        Assert.Equal(opens, game.IsShown("PlotPanel"));
        Assert.False(game.EnterMenu().IsShown("PlotPanel"));
    }

    [Fact]
    public void A_replay_takes_speakers_on_and_off_and_returns_to_the_mission()
    {
        // Mission 27 is the last on the third tab, which holds 19 to 27.
        using var game = TestGame.InMenu(missionsWon: 30).Hit(Key.M).Choose("Tab3", "Mission27", "MissionInfo/Story");
        var story = game.Find<PlotPanel>();
        var speaker = story.rightCharacter;
        Assert.Equal(("CursedElder_portrait", 1f, true), (speaker.SpriteName, speaker.Alpha, speaker.FlipX));

        game.Choose(Next);
        Assert.Equal((0f, 0f), (story.rightCharacter.Alpha, story.rightDialogWindow.Alpha));
        Assert.Equal(("Captain Lans", Localization.Get("Plot/27_2")), (game.TextOf("Speech/Name"), game.TextOf("Speech/Line")));

        // The shade takes no click 0.3 seconds into a change of speaker, so a hasty click cannot
        // skip a line.
        Assert.False(game.Click(Next).Run(0.3f).CanClick(Next));
        Assert.Equal(("Olivia_portrait", 1f), (game.Run(1).SpriteOf("Speaker"), story.rightCharacter.Alpha));

        Assert.True(game.Choose(Next).CanClick("MissionInfo/Start"));
        // The replay must leave the mark at 30; lowering it to 27 would let dialogues already seen
        // open again.
        Assert.Equal(30, Prefs.ReadInt("last_plot_shown"));
    }
}

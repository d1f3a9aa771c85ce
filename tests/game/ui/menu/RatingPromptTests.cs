/*
 * Checks when the rating prompt appears in the menu and what its answers lead to. The tests start
 * from one helper that arranges the conditions under which the prompt shows, then break one
 * condition or give one answer.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class RatingPromptTests
{
    /// <summary>
    /// Tests receive an obstacle's name and look its action up here, which keeps the test names
    /// readable.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Obstacles = new()
    {
        ["the desktop"] = game => game.Settings.Platform = ReportedPlatform.Desktop,
        ["another store"] = game => game.Settings.BillingMode = "",
        ["three missions"] = game => game.Profile.SetCompliteMission(3),
        ["a lost battle"] = _ => VotePanel.StartGame(),
    };

    public static TheoryData<string> ObstacleNames => [.. Obstacles.Keys];

    [Theory]
    [MemberData(nameof(ObstacleNames))]
    public void The_prompt_stays_away_after(string obstacle)
    {
        using var game = AfterVictoryOnPhone(Obstacles[obstacle]);

        Assert.False(game.IsShown("VotePanel"));
    }

    [Theory]
    [InlineData("star_3", 0)]
    [InlineData("star_4", 1)]
    public void Rating_needs_a_star_and_only_a_pleased_player_is_sent_to_the_store(string star, int pagesOpened)
    {
        using var game = AfterVictoryOnPhone();
        Assert.False(game.CanClick("Rate"));

        game.Choose(star, "Rate");

        // Three stars expect an empty list and four stars the store's address once. Either way the
        // prompt is gone and stays away at the next menu.
        Assert.Equal(Enumerable.Repeat(game.Settings.StoreAddress, pagesOpened), game.Application.OpenedAddresses);
        Assert.True(game.CanClick("Missions/Face"));
        Assert.False(game.EnterMenu().IsShown("VotePanel"));
    }

    [Theory]
    [InlineData("Later", 1, false)]
    [InlineData("Later", 2, true)]
    [InlineData("Never", 9, false)]
    public void A_postponed_prompt_returns_after_two_days(string answer, int daysLater, bool returns)
    {
        using var game = AfterVictoryOnPhone().Choose(answer);

        // Moving the game's calendar replaces waiting; the prompt is judged again when the menu is
        // entered.
        game.Calendar.Now += TimeSpan.FromDays(daysLater);

        Assert.Equal(returns, game.EnterMenu().IsShown("VotePanel"));
    }

    private static TestGame AfterVictoryOnPhone(Action<TestGame>? change = null) => TestGame.InMenu(missionsWon: 4, arrange: game =>
    {
        (game.Settings.Platform, game.Settings.BillingMode) = (ReportedPlatform.Android, "GooglePlay");
        VotePanel.WinGame();
        // The change runs last, so that it overrides the favourable conditions set above it.
        change?.Invoke(game);
    });
}

/*
 * Checks the daily reward line, which runs over seven successive days, and the time service whose
 * answer lets its button appear. The tests move the game's calendar by hand and enter the menu
 * anew or restart before they look, while SlowTime holds its answer back until the test sets it.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class DailyRewardTests
{
    [Fact]
    public void Seven_days_in_a_row_pay_the_whole_line_and_start_a_new_one()
    {
        using var game = TestGame.InMenu(missionsWon: 0, arrange: game => game.SetPurse(gold: 0, crystals: 0));
        var (flasks, shields) = (game.Profile.GetHpPotions, game.Profile.GetShields);

        for (var day = 1; day <= 7; day++)
        {
            game.Calendar.Now += TimeSpan.FromDays(1);
            game.EnterMenu().Choose("Daily", $"Day{day}");
            Assert.All(Enumerable.Range(1, 7), cell => Assert.False(game.CanClick($"Day{cell}")));
        }

        var profile = game.Profile;
        Assert.Equal((450, 40, flasks + 1, shields + 1), (profile.GetGold, profile.GetCrystals, profile.GetHpPotions, profile.GetShields));
        // No day is added here: entering the menu after the seventh claim is enough to offer the
        // first day again.
        Assert.True(game.EnterMenu().Choose("Daily").CanClick("Day1"));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Day2")]
    [InlineData(2, "Day1")]
    public void The_line_goes_on_only_on_the_very_next_day(int daysLater, string? ready)
    {
        using var game = TestGame.InMenu().Choose("Daily", "Day1");

        game.Calendar.Now += TimeSpan.FromDays(daysLater);
        game.Restart().Run(1).Choose("Daily");

        // SingleOrDefault gives null when neither day is ready and throws when both are.
        Assert.Equal(ready, new[] { "Day1", "Day2" }.SingleOrDefault(game.CanClick));
        Assert.True(game.IsShown("Missions/Face"));
    }

    [Theory]
    [InlineData("1741780800\n", true)]
    [InlineData("<html>Sign in</html>", false)]
    [InlineData("9000000000000000000", false)]
    [InlineData(null, false)]
    public void The_button_waits_for_a_sensible_answer_from_the_time_service(string? answer, bool shown)
    {
        var service = new SlowTime();
        using var game = TestGame.InMenu(arrange: game => game.World.Services.Add<IWebTime>(service));
        Assert.False(game.IsShown("Daily"));

        service.Answer.SetResult(answer);

        // The answer is set between frames, and the step gives the game a frame in which to act on
        // it.
        Assert.Equal(shown, game.Step().IsShown("Daily"));
    }

    private sealed class SlowTime : IWebTime
    {
        public TaskCompletionSource<string?> Answer { get; } = new();

        public Task<string?> Request() => Answer.Task;
    }
}

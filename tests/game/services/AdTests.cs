/*
 * Follows adverts from request to reward: a watched card in the menu, a request made before an
 * advert is loaded, and an interstitial whose loading keeps failing. The first two use the game's
 * own setup, while the last swaps in EmptyNetwork, which refuses each load and notes the time.
 */
namespace Wardkeep.Tests.Game.Services;

public sealed class AdTests
{
    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.1f, true)]
    public void The_card_pays_only_when_watched_to_the_end_and_reloads_twenty_seconds_later(float watched, bool pays)
    {
        using var game = TestGame.InMenu();
        var gold = game.Profile.GetGold;
        var reward = int.Parse(game.TextOf("AdButton"));

        // The two cases fall on either side of five seconds, when the reward becomes collectable.
        game.Click("AdButton").RunUntil(() => game.IsShown("AdCard")).Run(watched);
        Assert.Equal(pays, game.CanClick("AdCard/Collect"));
        // Escape closes the card in both cases, so a reward already earned must be paid without
        // pressing Collect. At 19 s the next advert is still missing, and 2 s later it must be
        // there.
        game.Press(Key.Escape).Run(19);

        Assert.Equal(gold + (pays ? reward : 0), game.Profile.GetGold);
        // The same Escape must not reach the menu behind the card and quit the game.
        Assert.False(game.Application.HasQuit || ADSManager.CanShowReward(ADSRewardType.MainMenu));
        game.Run(2);
        Assert.True(ADSManager.CanShowReward(ADSRewardType.MainMenu));
    }

    [Fact]
    public void An_ad_that_is_not_ready_is_loaded_instead_of_shown()
    {
        using var game = TestGame.AtFirstStart();

        ADSManager.TryShowReward(ADSRewardType.EndGame, onReward: null, onShow: () => Assert.Fail("Nothing was ready."));
        game.Step(2);

        Assert.Equal((false, true), (game.IsShown("AdCard"), ADSManager.CanShowReward(ADSRewardType.EndGame)));
    }

    [Fact]
    public void A_failing_interstitial_is_retried_after_ever_longer_waits()
    {
        using var game = new TestGame();
        var network = new EmptyNetwork();
        // The service has to be registered before Launch, so that the game finds this network when
        // it starts.
        game.World.Services.Add<IAdService>(network);
        game.Launch();

        ADSManager.InitializeInterstitialAds();
        game.RunUntil(() => network.Requests.Count == 5);

        // Pairing each request with the next turns five times into four gaps, each double the one
        // before.
        Assert.Equal([2, 4, 8, 16], network.Requests.Zip(network.Requests.Skip(1), (first, next) => Math.Round(next - first)));
    }

    private sealed class EmptyNetwork : IAdService
    {
        public event Action<AdFormat, string, AdNotice>? Noticed;

        public List<double> Requests { get; } = [];

        public void Start(string sdkKey, Action started) => started();

        public bool IsReady(string unit) => false;

        public void Show(AdFormat format, string unit) => Assert.Fail("Nothing was ready.");

        public void Load(AdFormat format, string unit)
        {
            Requests.Add(Clock.Now);
            // The failure is reported from within Load, so a retry made directly in the handler
            // would call back into Load without end; the retry has to wait on the clock.
            Noticed?.Invoke(format, unit, AdNotice.LoadFailed);
        }
    }
}

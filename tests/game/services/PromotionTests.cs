/*
 * Walks one promoted app through its life in the "more games" panel: the first click opens its
 * store page, and after the package counts as installed the next click pays its gold and crystals.
 * A restart then checks that the reward stays paid once.
 */
namespace Wardkeep.Tests.Game.Services;

public sealed class PromotionTests
{
    [Fact]
    public void An_app_leads_to_the_store_and_once_installed_pays_once()
    {
        var app = StoreFile.Shipped.PromotedApps[^1];
        using var game = TestGame.InMenu(arrange: game => game.Settings.BillingMode = "GooglePlay");
        var (gold, crystals) = (game.Profile.GetGold, game.Profile.GetCrystals);

        OpenLastApp(game).Click("MoreGamePanel/Action");
        Assert.Equal(["market://details?id=" + app.Package], game.Application.OpenedAddresses);
        Assert.Same(game.Find<MainMenuMenuPanel>(), game.Find<MainMenuSceneUIController>().ActivePanel);

        game.Settings.InstalledPackages.Add(app.Package);
        OpenLastApp(game).Click("MoreGamePanel/Action");
        OpenLastApp(game.Restart().Run(1));

        Assert.False(game.IsShown("MoreGamePanel/Action"));
        Assert.Equal((gold + app.Gold, crystals + app.Crystals), (game.Profile.GetGold, game.Profile.GetCrystals));
    }

    /// <summary>
    /// Going back from the panel's first entry wraps round to the last app, the one the test takes
    /// as PromotedApps[^1].
    /// </summary>
    private static TestGame OpenLastApp(TestGame game) => game.Click("More_games").Run(1).Click("MoreGamePanel/Previous");
}

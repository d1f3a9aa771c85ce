namespace Wardkeep.Tests.Game.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_consents_once_and_lands_in_the_first_battle_and_a_winner_in_the_menu()
    {
        using var game = TestGame.AtFirstStart().Run(1);
        Assert.Equal(["LoadingScene"], ScenesOf(game));

        game.Click("ConsentWindow/PrivacyPolicy");
        Assert.True(File.Exists(new Uri(game.Application.OpenedAddresses.Single()).LocalPath));
        game.Application.HasBrowser = false;
        Assert.Contains(game.Settings.HelpAddress, game.Click("ConsentWindow/PrivacyPolicy").Run(1).TextOf("Toast"));
        game.RunUntil(() => !game.IsShown("Toast"));

        game.Click("ConsentWindow/Confirm").AwaitScene();
        Assert.Equal(["LoadingScene", "BattleScene"], ScenesOf(game));
        Assert.Equal(1, game.Profile.Mission?.Level);

        game.Profile.MissionComplete(1);
        Assert.Equal(["LoadingScene", "MainMenuScene"], ScenesOf(game.Restart()));
        Assert.False(game.IsShown("ConsentWindow") || game.IsShown("LoadingView"));
    }

    [Fact]
    public void Two_scene_changes_at_once_leave_only_the_last_scene_with_the_clock_running()
    {
        using var game = TestGame.InMenu();
        game.Profile.Mission = game.Catalogue.GetMission(1);
        Clock.Scale = 0;

        LoadingScript.Link.LoadBattleScene();
        LoadingScript.Link.LoadMainMenuScene();
        game.AwaitScene();

        Assert.Equal(["LoadingScene", "MainMenuScene"], ScenesOf(game));
        Assert.Equal(1, Clock.Scale);
    }

    private static IEnumerable<string> ScenesOf(TestGame game) => game.World.Scenes.Loaded.Select(scene => scene.Name);
}

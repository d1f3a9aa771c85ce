namespace Wardkeep.DevTools.Shots;

/// <summary>What a player sees before any scene.</summary>
public static class StartShots
{
    public static IEnumerable<Tour> All =>
    [
        new("start-consent", stage => stage.Capture(stage.NewGame().Launch())),
        new("start-loading", stage =>
        {
            var game = stage.InMenu();
            LoadingScript.Link.ShowLoadingPanel();
            stage.Capture(game);
        }),
    ];
}

/*
 * Captures a new game straight after launch, and the loading panel, which is called up by hand
 * over a finished menu.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>What a player sees before any scene.</summary>
public static class StartShots
{
    public static IEnumerable<Shot> All =>
    [
        new("start-consent", studio => studio.Capture(studio.NewGame().Launch())),
        new("start-loading", studio =>
        {
            var game = studio.InMenu();
            LoadingScript.Link.ShowLoadingPanel();
            studio.Capture(game);
        }),
    ];
}

namespace Wardkeep.DevTools.Hosting;

// A player in the main menu, where every press sets off a fade.
public sealed partial class TestGame
{
    /// <summary>Clicks each widget in turn, and lets the menu come to rest after each.</summary>
    public TestGame Choose(params string[] paths) => paths.Aggregate(this, (game, path) => game.Click(path).Run(seconds: 1));
}

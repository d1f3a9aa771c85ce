/*
 * Clicks the bench's fixed pixels in a test game at two window sizes, and checks that they lead
 * from the menu into mission 30 and back again.
 */
using Wardkeep.DevTools.Bench;

namespace Wardkeep.Tests.DevTools;

public sealed class MusicBattleBenchTests
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    public void The_pixels_that_the_trips_click_lead_from_the_menu_into_mission_30_and_back(int width, int height)
    {
        var (toBattle, toMenu) = MusicBattleBench.Route(new Resolution(width, height));
        // With 29 missions won, the thirtieth is the next to play.
        using var game = TestGame.InMenu(missionsWon: 29).Resize(width, height).Run(seconds: 1);

        // Counted from the top left corner, as the window system counts.
        TestGame Click((int X, int Y) pixel) => game.ClickPixel(new Vector2(pixel.X, height - pixel.Y)).Run(seconds: 1);
        // Each click turns the row over, so row 100 of 900 becomes 800, and then lets the game run
        // a second before the next.
        toBattle.ForEach(pixel => Click(pixel));
        game.AwaitScene();
        Assert.Equal((LoadingScript.BattleScene, 30), (LoadingScript.Link.ActivSceneName, game.Profile.Mission!.Level));

        // The pixel that leads back is clicked only after Escape has been pressed and given a
        // second.
        game.Press(Key.Escape).Run(seconds: 1);
        Click(toMenu).AwaitScene();
        Assert.Equal(LoadingScript.MainMenuSceneName, LoadingScript.Link.ActivSceneName);
    }
}

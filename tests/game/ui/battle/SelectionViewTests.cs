namespace Wardkeep.Tests.Game.UI;

public sealed class SelectionViewTests
{
    [Theory]
    [InlineData(21, 1600, 900)]
    [InlineData(21, 1024, 768)]
    [InlineData(21, 2560, 1080)]
    public void The_tip_of_a_card_that_comes_under_the_still_mouse_leaves_the_chosen_pedestal_in_sight(int mission, int width, int height)
    {
        using var game = Enter(mission, width, height).Run(0.5f);
        var (eye, window) = (Camera.Main!.Transform.Position, BuildWindowInPixels(game));
        var underTheWindow = game.BuildPlaces.FindAll(place => window.Contains(game.PixelOf(place.TowerPosition)));
        var tipsSeen = 0;
        foreach (var place in underTheWindow)
        {
            Camera.Main.Transform.Position = eye;
            var pixel = game.Step().PixelOf(place.TowerPosition);
            game.Hover(pixel).ClickPixel(pixel).Run(1.5f);

            // The window's edge or its line about the pedestal may come under the mouse instead, and they have no tip.
            var tip = game.Find<TipCard>().card;
            var foot = Rect.Around(game.World.Interface.ToUnits(game.PixelOf(place.TowerPosition)), new Vector2(60));
            tipsSeen += tip.Alpha > 0 ? 1 : 0;
            Assert.True(
                tip.Alpha <= 0 || tip.ScreenBounds.Intersect(foot).IsEmpty, $"The tip {tip.ScreenBounds} covers the pedestal at {foot}.");
            game.Find<GameSceneUIController>().ClearDropArea();
        }

        Assert.True(tipsSeen > 0, "No card came under the mouse after a click on a pedestal, so no tip was seen.");
    }

    [Theory]
    [InlineData(21, 1600, 900)]
    [InlineData(21, 1024, 768)]
    [InlineData(19, 2560, 1080)]
    public void A_click_on_the_castle_bar_over_a_pedestal_or_its_tower_reaches_it_and_resting_there_shows_the_bar_tip(
        int mission, int width, int height)
    {
        using var game = Enter(mission, width, height).Run(0.5f);
        var (bar, controller, tip) = (game.Widget("CastleBar").ScreenBounds, game.Find<GameSceneUIController>(), game.Find<TipCard>());
        var reached = 0;
        foreach (var place in game.BuildPlaces)
        {
            // Lower on the bar, so that the tower on the pedestal would stand under it whole.
            var underTheBar = bar.Center - new Vector2(0, bar.Height / 4);
            Show(game, place.TowerPosition, underTheBar);
            var pixel = game.PixelOf(place.TowerPosition);
            if (!bar.Contains(game.World.Interface.ToUnits(pixel)))
                continue;

            game.Hover(pixel);
            Assert.True(tip.card.Alpha > 0 && tip.text.Term == "Tips/Castle", $"Resting on the bar over {place.TowerPosition} showed no tip.");
            game.ClickPixel(pixel).Run(0.5f);
            Assert.True(game.IsShown("BuildWindow"), $"A click on the bar over the pedestal at {place.TowerPosition} reached {game.WhatIsAt(pixel)}.");

            controller.ClearDropArea();
            game.PutTower(TowerType.Crossbow1, place);
            Show(game, place.TowerPosition, underTheBar);
            game.ClickPixel(game.PixelOf(place.TowerPosition)).Run(0.5f);
            Assert.True(game.IsShown("TowerPanel"), $"A click on the bar over the tower at {place.TowerPosition} did not select it.");

            // A tower stands taller than its pedestal, and could take the clicks meant for the places behind it.
            game.Click("Sell");
            reached++;
        }

        Assert.True(reached > 0, "No pedestal could be brought under the castle's bar.");
    }


    /// <summary>Where the build window opens, in pixels; the camera is left where it was.</summary>
    private static Rect BuildWindowInPixels(TestGame game)
    {
        var eye = Camera.Main!.Transform.Position;
        var area = game.SelectPlace(game.BuildPlaces[0]).Run(0.5f).Widget("BuildWindow").ScreenBounds;
        game.Find<GameSceneUIController>().ClearDropArea();
        Camera.Main.Transform.Position = eye;
        var screen = game.World.Interface;
        var (low, high) = (screen.ToPixels(new Vector2(area.Left, area.Bottom)), screen.ToPixels(new Vector2(area.Right, area.Top)));
        return new Rect(low.X, low.Y, high.X, high.Y);
    }

    private static TestGame Enter(int mission, int width, int height)
    {
        if (mission != MapLoader.RandomLevel)
            return new TestGame().LaunchAsVeteran(missionsWon: 2).Resize(width, height).EnterBattle(mission);

        return TestGame.InMenu(missionsWon: 9).Resize(width, height).OpenRandomLevel(size: 2).StartRandomLevel();
    }


    /// <summary>Moves the camera, as a drag would and as far as it may go, to show a point at a place of the interface.</summary>
    private static void Show(TestGame game, Vector3 point, Vector2 place)
    {
        var eye = Camera.Main!.Transform;
        var ray = Camera.Main.RayThrough(game.World.Interface.ToPixels(place)).Direction;
        TouchCamera.link!.ConstrainCamera(point - ray * ((point.Y - eye.Position.Y) / ray.Y));
        game.Step();
    }
}

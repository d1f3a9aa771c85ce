namespace Wardkeep.Tests.Game.UI;

public sealed class SelectionViewTests
{
    private static readonly string[] TowerBlocks = ["TowerPanel/Statistics", "TowerPanel/Choices"];

    [Theory]
    [InlineData(1, 1024, 768)]
    [InlineData(2, 1024, 768)]
    [InlineData(MapLoader.RandomLevel, 1024, 768)]
    [InlineData(1, 2560, 1080)]
    [InlineData(2, 1600, 900)]
    public void A_tower_selected_under_either_block_of_its_panel_is_brought_out_from_under_both(int mission, int width, int height)
    {
        using var game = Enter(mission, width, height);
        var towers = game.BuildPlaces.ConvertAll(place => game.PutTower(TowerType.Crossbow1, place).MyDropArea!.TowerPosition);
        var blocks = BlocksOfThePanel(game, towers[0]);

        foreach (var (tower, block) in towers.SelectMany(tower => blocks.Select(block => (tower, block))))
        {
            game.Find<GameSceneUIController>().ClearDropArea();
            Show(game, tower, block.Center);

            game.ClickWorld(tower).Run(1);

            Assert.True(game.IsShown("TowerPanel"), $"The tower at {tower} could not be selected.");
            var place = game.World.Interface.ToUnits(game.PixelOf(tower));
            Assert.False(blocks.Any(covered => covered.Contains(place)), $"The tower at {tower} is under its panel.");
        }
    }

    [Fact]
    public void A_pedestal_under_the_build_window_is_brought_above_it_and_a_drag_then_takes_over()
    {
        using var game = Enter(2, 1024, 768);
        var place = game.BuildPlaces[0];
        Show(game, place.TowerPosition, new Vector2(0, -450));

        game.ClickWorld(place.TowerPosition).Run(1);
        var window = game.Widget("BuildWindow").ScreenBounds;
        Assert.True(game.World.Interface.ToUnits(game.PixelOf(place.TowerPosition)).Y > window.Top);

        var eye = Camera.Main!.Transform.Position;
        game.Find<GameSceneUIController>().ClearDropArea();
        Show(game, place.TowerPosition, new Vector2(0, -450));
        game.ClickWorld(place.TowerPosition).Step(5);
        var middle = game.World.Interface.ToPixels(Vector2.Zero);
        game.Drag(middle, middle + new Vector2(0, 80)).Run(1);
        Assert.NotEqual(eye, Camera.Main!.Transform.Position);
    }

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
    [InlineData(19, 1600, 900)]
    [InlineData(12, 1600, 900)]
    [InlineData(19, 1024, 768)]
    public void A_pedestal_brought_out_from_under_the_build_window_glides_even_through_a_slow_picture(int mission, int width, int height)
    {
        // Shares of the picture's height: the most that the view may move in one frame, and in one slow picture.
        const float MostInAFrame = 0.02f, MostInASlowPicture = 0.05f;
        using var game = Enter(mission, width, height).Run(0.5f);
        var (eye, window) = (Camera.Main!.Transform.Position, BuildWindowInPixels(game));
        var farthest = 0f;
        foreach (var place in game.BuildPlaces.FindAll(place => window.Contains(game.PixelOf(place.TowerPosition))))
        {
            Camera.Main.Transform.Position = eye;
            var from = game.Step().PixelOf(place.TowerPosition);
            var (clicked, frames) = (game.ClickPixel(from).PixelOf(place.TowerPosition), new List<float>());

            // The picture that first shows the build window is slow, so the next one runs as many frames as one may.
            var afterTheSlowPicture = game.Step(FramePacing.MostFrames, FramePacing.LongestFrame).PixelOf(place.TowerPosition);
            for (var (frame, last) = (0, afterTheSlowPicture); frame < 90; frame++, last = game.PixelOf(place.TowerPosition))
                frames.Add(Vector2.Distance(game.Step().PixelOf(place.TowerPosition), last));

            var slowLeap = Vector2.Distance(afterTheSlowPicture, clicked);
            Assert.True(slowLeap <= MostInASlowPicture * height, $"The view leapt {slowLeap} pixels over one slow picture.");
            Assert.True(frames.Max() <= MostInAFrame * height, $"The view leapt {frames.Max()} pixels in one frame.");
            farthest = MathF.Max(farthest, Vector2.Distance(from, game.PixelOf(place.TowerPosition)));
            game.Find<GameSceneUIController>().ClearDropArea();
        }

        Assert.True(farthest > 0.2f * height, $"No pedestal had far to go: at most {farthest} pixels.");
    }

    [Theory]
    [InlineData(21, 1600, 900)]
    [InlineData(21, 1024, 768)]
    [InlineData(19, 2560, 1080)]
    public void A_tower_built_high_on_the_screen_is_brought_out_from_under_the_controls_along_the_top(int mission, int width, int height)
    {
        string[] topControls = ["CastleBar", "NextWave", "Buttons", "Purse", "WaveCounter"];
        using var game = Enter(mission, width, height).Run(0.5f);
        var purse = game.Find<EnergyGenerator>();
        var built = 0;
        foreach (var place in game.BuildPlaces)
        {
            (purse.Energy < 100 ? purse : null)?.AddEnergy(1000);
            (purse.Souls < 2 ? purse : null)?.AddSoul(10);
            Show(game, place.TowerPosition, new Vector2(0, game.World.Interface.Size.Y / 2));
            var pixel = game.PixelOf(place.TowerPosition);
            var isCovered = game.World.Interface.HitTest(game.World.Interface.ToUnits(pixel)) is not null;
            if (!new Rect(0, 0, width, height).Contains(pixel) || isCovered)
                continue;

            game.ClickPixel(pixel).Run(0.5f).Click("BuildCrossbow1").Run(2);
            built++;
            var tower = Outline(game, place.towerBase!.Owner);
            foreach (var control in topControls.Where(game.IsShown).Select(path => game.Widget(path).ScreenBounds))
                Assert.True(tower.Intersect(control).IsEmpty, $"The tower at {place.TowerPosition}, {tower}, stands under {control}.");

            game.Find<GameSceneUIController>().ClearDropArea();
        }

        Assert.True(built > 0, "No place high on the screen could be built on.");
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

    [Theory]
    [InlineData(19, 1600, 900)]
    [InlineData(19, 1024, 768)]
    [InlineData(21, 2560, 1080)]
    public void No_pedestal_in_view_is_left_under_the_next_wave_button(int mission, int width, int height)
    {
        // The middle of a pedestal, about half of it: around that, it still takes a click.
        const float Middle = 30;
        using var game = Enter(mission, width, height).Run(0.5f);
        var first = game.BuildPlaces.Select(place => game.PixelOf(place.TowerPosition))
            .First(pixel => new Rect(0, 0, width, height).Contains(pixel) && game.WhatIsAt(pixel).Contains("in the world"));
        game.ClickPixel(first).Run(1).Click("BuildCrossbow1").RunUntil(() => game.CanClick("NextWave")).Run(1.5f);
        Assert.Empty(game.PlacesUnder("NextWave", Middle));

        // A drag that leaves a pedestal under the button is followed by a short glide that brings it out.
        game.Find<GameSceneUIController>().ClearDropArea();
        var (button, middle, draggedUnder) = (game.PixelOf(game.Widget("NextWave")), game.World.Interface.ToPixels(Vector2.Zero), 0);
        foreach (var place in game.BuildPlaces)
        {
            Show(game, place.TowerPosition, Vector2.Zero);
            game.Drag(middle, middle + button - game.PixelOf(place.TowerPosition));
            draggedUnder += game.PlacesUnder("NextWave", Middle).Count > 0 ? 1 : 0;
            Assert.Empty(game.Run(1.5f).PlacesUnder("NextWave", Middle));
        }

        Assert.True(draggedUnder > 0, "No drag left a pedestal under the button.");
    }

    /// <summary>Around a model as drawn, in the interface's units.</summary>
    private static Rect Outline(TestGame game, SceneObject model)
    {
        var points = model.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.ToWorld(vertex.Position)))
            .Select(point => game.World.Interface.ToUnits(game.PixelOf(point)))
            .ToList();
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Rect(low.X, low.Y, high.X, high.Y);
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

    /// <summary>Each block as it is drawn: the union of what is on show in it, in interface units.</summary>
    private static Rect[] BlocksOfThePanel(TestGame game, Vector3 tower)
    {
        game.LookAt(tower).ClickWorld(tower).Run(1);
        return [.. TowerBlocks.Select(path => game.Widget(path).Owner.GetAllInChildren<Widget>()
            .Where(widget => widget.IsShown && !widget.ScreenBounds.IsEmpty)
            .Select(widget => widget.ScreenBounds)
            .Aggregate((all, one) => new Rect(
                MathF.Min(all.Left, one.Left), MathF.Min(all.Bottom, one.Bottom), MathF.Max(all.Right, one.Right), MathF.Max(all.Top, one.Top))))];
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

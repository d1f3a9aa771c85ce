/*
 * Checks that build windows, tower panels, tips and other widgets leave the building places in
 * reach, in several missions and window shapes. Enter brings up a battle at a given size, and the
 * tests then press the pixel where a place is drawn and see what opened and which areas overlap.
 * Three spaces are in use: world positions, pixels and the interface's units, so a point is
 * converted by PixelOf, ToUnits or ToPixels before it is compared. Show moves the camera when a
 * place has to lie under a certain widget.
 */
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Game.UI;

public sealed class SelectionViewTests
{
    [Theory]
    [InlineData(1, 1024, 768)]
    [InlineData(2, 1600, 900)]
    [InlineData(MapLoader.RandomLevel, 1024, 768)]
    [InlineData(30, 2560, 1080)]
    [InlineData(21, 1600, 900)]
    [InlineData(30, 1024, 768)]
    [InlineData(5, 1024, 768)]
    [InlineData(21, 900, 1200)]
    [InlineData(25, 720, 1280)]
    public void The_build_window_and_the_tower_panel_open_whole_and_aside_from_the_chosen_place_and_its_tower(int mission, int width, int height)
    {
        using var game = Enter(mission, width, height).Run(0.5f);
        var (purse, screen, chosen) = (game.Find<EnergyGenerator>(), new Rect(0, 0, width, height), 0);
        var grip = new Vector2(width, height) / 2;
        // Shifts are fractions of the window, and the drags add up because the camera is not put
        // back. As far as it may move, the view therefore stands at (0, 0), (0, 0.3), (0, -0.3),
        // (0.3, 0) and (-0.3, 0) from its start.
        foreach (var shift in (Vector2[])[Vector2.Zero, new(0, 0.3f), new(0, -0.6f), new(0.3f, 0.3f), new(-0.6f, 0)])
        {
            game.Drag(grip, grip + (shift * new Vector2(width, height))).Step();
            foreach (var place in game.BuildPlaces)
            {
                // The battle goes on meanwhile, and its end would close the windows.
                game.WoundCastleTo(1);
                // Topped up for each place, so that a lack of energy or souls cannot be what stops
                // the purchase.
                purse.AddEnergy(1000);
                purse.AddSoul(2);
                var pixel = game.PixelOf(place.TowerPosition);
                // The order matters, as the click happens only after the first two tests let the
                // place through. The screen is in pixels here and is drawn in by 0.06 of its
                // height, about 46 pixels at 768, so places at the very edge are passed over.
                if (!screen.Grown(-0.06f * height).Contains(pixel) || IsUnderAControl(game, pixel) || !game.ClickPixel(pixel).Run(0.5f).IsShown("BuildWindow"))
                    continue;

                chosen++;
                // A square of 60 units around the place stands for its pedestal. It is built in
                // units because the areas it is compared with are in units too.
                var pedestal = Rect.Around(game.World.Interface.ToUnits(pixel), new Vector2(60));
                AssertClear(game, ["BuildWindow"], pedestal, $"the empty place at {pixel}");
                AssertWhole(game, ["BuildWindow"], $"the empty place at {pixel}");

                var tower = game.Click("BuildCrossbow1").Run(1.2f).BuildPlaces.Single(built => built == place).towerBase!;
                string[] panel = ["TowerPanel/Statistics", "TowerPanel/Choices"];
                AssertClear(game, panel, pedestal, $"the pedestal at {pixel}");
                AssertClear(game, panel, Outline(game, tower.Owner), $"the tower at {pixel}");
                AssertWhole(game, panel, $"the tower at {pixel}");

                // The start button comes with the first tower, after its panel has opened. In a 4:3 window the statistics
                // may have to stand over the supplies, since beside the start button is no other room for them.
                AssertClear(game, panel, game.Run(0.6f).Widget("NextWave").ScreenBounds, "the start button");
                // Multiplying crosswise compares the shape with 4:3 without rounding. A window of
                // 1024 by 768 gives 3072 on both sides and so gets the short list, as do the
                // upright ones, while 1600 by 900 gives 4800 against 3600.
                string[] controls = width * 3 > height * 4 ? ["Supplies/Flask", "Supplies/Shield", "Buttons/Pause"] : ["Buttons/Pause"];
                foreach (var control in controls)
                    AssertClear(game, panel, game.Widget(control).ScreenBounds, control);
                // Selling frees the place, so that it can be chosen again from the next view. The
                // count is therefore of openings, not of different places.
                game.Click("Sell").Run(0.2f);
            }
        }

        // Places are skipped freely above, and without this floor the test could pass having
        // checked next to nothing.
        Assert.True(chosen >= 8, $"Only {chosen} places could be chosen.");
    }

    [Theory]
    [InlineData(21, 1600, 900)]
    [InlineData(21, 1024, 768)]
    [InlineData(30, 2560, 1080)]
    public void The_still_mouse_rests_on_no_card_that_opened_under_it_shows_no_tip_and_presses_none(int mission, int width, int height)
    {
        using var game = Enter(mission, width, height).Run(0.5f);
        var (purse, tip, screen, built) = (game.Find<EnergyGenerator>(), game.Find<TipCard>().card, new Rect(0, 0, width, height), 0);
        foreach (var place in game.BuildPlaces)
        {
            purse.AddEnergy(1000);
            purse.AddSoul(2);
            game.WoundCastleTo(1);
            var pixel = game.PixelOf(place.TowerPosition);
            // The mouse is moved first and pressed on the same pixel, so whatever opens there
            // comes under a mouse that has not moved since.
            if (!screen.Contains(pixel) || IsUnderAControl(game, pixel) || !game.Hover(pixel).ClickPixel(pixel).Run(1).IsShown("BuildWindow"))
                continue;

            // A second press where the mouse still rests is aimed at the place, and may choose it again but builds nothing.
            Assert.True(tip.Alpha <= 0, $"A tip showed under the still mouse after a click on the place at {pixel}.");
            Assert.False(game.ClickPixel(pixel).Run(1).BuildPlaces.Single(other => other == place).IsBusy);

            // The card pressed goes with the build window, and whatever of the tower panel comes under the mouse takes no press.
            var card = game.PixelOf(game.Widget("BuildCrossbow1"));
            var tower = game.Hover(card).ClickPixel(card).Run(1).BuildPlaces.Single(other => other == place).towerBase!;
            // A tip is allowed only where the card that was pressed is still what lies under the
            // mouse.
            Assert.True(tip.Alpha <= 0 || game.WhatIsAt(card).Contains("BuildCrossbow1"), $"A tip showed under the mouse at {card}.");
            // Taken before the third press, which must change neither the purse nor the level and
            // must leave the tower standing.
            var (energy, level) = (purse.Energy, tower.Level);
            game.ClickPixel(card).Run(1);
            Assert.True(
                (purse.Energy, tower.Level, tower.Owner.Active) == (energy, level, true),
                $"A press at {card} where the mouse had not moved reached {game.WhatIsAt(card)}.");
            // Closes the tower's panel, which could otherwise cover the next place.
            game.Find<GameSceneUIController>().ClearDropArea();
            built++;
        }

        Assert.True(built > 0, "No place could be built on.");
    }

    [Theory]
    [InlineData("de", 1600, 900, true)]
    [InlineData("de", 1600, 900, false)]
    [InlineData("ru", 1024, 768, false)]
    [InlineData("en", 900, 1200, false)]
    [InlineData("de", 2560, 1080, false)]
    public void After_an_evolution_the_tip_under_the_still_mouse_leaves_the_towers_aim_in_sight(string language, int width, int height, bool inLesson)
    {
        // The texts are measured with fonts because their length in each language decides how
        // large the tip grows and what it can cover. The measurer and the language are set during
        // the launch, before the battle's interface opens.
        using var fonts = new FontLibrary();
        using var game = new TestGame().LaunchAsVeteran(inLesson ? 0 : 29, game =>
        {
            game.World.Interface.Measurer = fonts;
            Localization.Language = language;
            if (inLesson)
                Prefs.Write("TUTORIAL_STAGE", 0);
        }).Resize(width, height).EnterBattle(1).Run(1);
        if (inLesson)
        {
            // Follows the lesson until it points at the evolution itself, so the tip is met in the
            // state in which a new player would see it.
            while (game.Tutorial.Target?.Owner.Name != "Evolve1")
                game.Obey();
        }
        else
        {
            game.Find<EnergyGenerator>().AddEnergy(1000);
            game.BuildTower();
        }

        var (card, tip) = (game.PixelOf(game.Widget("Evolve1")), game.Find<TipCard>().card);
        // The aim is measured a second after the press, once the panel of the evolved tower stands
        // where the tip could cover it.
        var aim = game.Hover(card).ClickPixel(card).Run(1).Widget("TowerPanel/Targeting").ScreenBounds;
        Assert.True(tip.Alpha <= 0 || tip.ScreenBounds.Intersect(aim).IsEmpty, $"The tip, at {tip.ScreenBounds}, covers the aim, at {aim}.");
        // Proves that the press did evolve the tower. Otherwise a tip that never showed would pass
        // the check above.
        Assert.NotEqual(TowerType.Crossbow1, game.BuildPlaces.Single(place => place.IsBusy).towerBase!.MyTowerType);
    }

    [Theory]
    [InlineData("OpeningHint", 1024, 768)]
    [InlineData("PauseNotice", 1600, 900)]
    [InlineData("Strip/Heading", 1600, 900)]
    [InlineData("Purse", 2560, 1080)]
    [InlineData("BuildWindow", 1024, 768)]
    [InlineData("TowerPanel/Block", 1600, 900)]
    [InlineData("Targeting", 2560, 1080)]
    public void A_press_on_a_part_of_the_interface_that_answers_none_reaches_the_place_under_it(string path, int width, int height)
    {
        using var game = Enter(21, width, height).Run(0.5f);
        var places = game.BuildPlaces;
        // Each part shows only in a certain state of the battle, which is brought about here. The
        // paths not named need nothing beyond the battle's start.
        if (path == "PauseNotice")
            game.Click("Pause");
        else if (path is "Strip/Heading")
            game.BuildTower();
        else if (path is "TowerPanel/Block" or "Targeting")
            game.BuildTower(place: places[0]);
        else if (path == "BuildWindow")
            game.SelectPlace(places[0]).Run(0.5f);

        // The points tried below lie at one to nine tenths of its width and height, 81 in all, so
        // none falls on its very edge.
        var widget = game.Widget(path);
        // Switched off so that these notices do not move away from the place that is about to be
        // brought under them.
        foreach (var notice in game.FindAll<OffThePlaces>())
            notice.Enabled = false;

        // A point of it that no control of its own covers.
        var bare = Enumerable.Range(1, 9).SelectMany(across => Enumerable.Range(1, 9).Select(up =>
                new Vector2(widget.ScreenBounds.Left + (across * widget.ScreenBounds.Width / 10), widget.ScreenBounds.Bottom + (up * widget.ScreenBounds.Height / 10))))
            .First(point => game.World.Interface.HitTest(point) is not { } box || box.Owner == widget.Owner);
        // The search moves the camera as it goes. First stops at the place that fits, which leaves
        // the view showing it under the widget, so the pixel has to be read after this and not
        // before. The widget's bounds are read anew for each place, as they may shift with the
        // view.
        var other = places.Where(place => !place.IsBusy && place != places[0]).First(place =>
        {
            Show(game, place.TowerPosition, bare);
            return game.Widget(path).ScreenBounds.Contains(game.World.Interface.ToUnits(game.PixelOf(place.TowerPosition)));
        });
        var pixel = game.PixelOf(other.TowerPosition);

        game.ClickPixel(pixel).Run(0.5f);
        // An open window alone would prove little, since in one case it was already open for the
        // first place. The selector's position tells that the pressed place is the one chosen.
        Assert.True(
            game.IsShown("BuildWindow") && game.Find<GameSceneUIController>().selector.Transform.Position == other.TowerPosition,
            $"A press on {path} over a place reached {game.WhatIsAt(pixel)}.");
    }

    /// <summary>Whether a widget, even one that lets presses through, shows over the pixel.</summary>
    private static bool IsUnderAControl(TestGame game, Vector2 pixel) => game.World.Interface.HitTest(game.World.Interface.ToUnits(pixel)) is not null;

    /// <summary>Fails unless each block, all that is on show in it, lies inside the screen.</summary>
    private static void AssertWhole(TestGame game, string[] blocks, string what)
    {
        // Units have their origin in the middle of the screen, hence a rectangle around zero.
        var screen = Rect.Around(Vector2.Zero, game.World.Interface.Size);
        foreach (var block in blocks.Select(path => (Path: path, Area: CoveredArea.InUnits(game.Widget(path).Owner))))
            Assert.True(screen.Contains(block.Area), $"{block.Path}, at {block.Area}, opened for {what}, reaches out of the screen, {screen}.");
    }

    /// <summary>Fails where the blocks, each the union of what is on show in it, meet the area; all in the interface's units.</summary>
    private static void AssertClear(TestGame game, string[] blocks, Rect area, string what)
    {
        foreach (var block in blocks.Select(path => (Path: path, Area: CoveredArea.InUnits(game.Widget(path).Owner))))
            Assert.True(block.Area.Intersect(area).IsEmpty, $"{block.Path}, at {block.Area}, covers {what}, at {area}.");
    }

    /// <summary>Around a model as drawn, in the interface's units.</summary>
    private static Rect Outline(TestGame game, SceneObject model)
    {
        // Each vertex goes from the model to the world, then to a pixel and on to units, under the
        // present camera, so the result no longer holds once the view moves.
        var points = model.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.ToWorld(vertex.Position)))
            .Select(point => game.World.Interface.ToUnits(game.PixelOf(point)))
            .ToList();
        // The lowest and highest coordinates give the corners. Aggregate has no seed here and
        // throws if the model has no vertices.
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Rect(low.X, low.Y, high.X, high.Y);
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
            // The camera moves only within its limits, so some places never come under the bar and
            // are passed over.
            if (!bar.Contains(game.World.Interface.ToUnits(pixel)))
                continue;

            // The tip is checked before the click, because the click opens the build window and
            // changes what is on show.
            game.Hover(pixel);
            Assert.True(tip.card.Alpha > 0 && tip.text.Term == "Tips/Castle", $"Resting on the bar over {place.TowerPosition} showed no tip.");
            game.ClickPixel(pixel).Run(0.5f);
            Assert.True(game.IsShown("BuildWindow"), $"A click on the bar over the pedestal at {place.TowerPosition} reached {game.WhatIsAt(pixel)}.");

            controller.ClearDropArea();
            game.PutTower(TowerType.Crossbow1, place);
            // The view is set again and the pixel worked out afresh, so that the tower is pressed
            // where it is now drawn.
            Show(game, place.TowerPosition, underTheBar);
            game.ClickPixel(game.PixelOf(place.TowerPosition)).Run(0.5f);
            Assert.True(game.IsShown("TowerPanel"), $"A click on the bar over the tower at {place.TowerPosition} did not select it.");

            // A tower stands taller than its pedestal, and could take the clicks meant for the places behind it.
            game.Click("Sell");
            reached++;
        }

        Assert.True(reached > 0, "No pedestal could be brought under the castle's bar.");
    }


    private static TestGame Enter(int mission, int width, int height)
    {
        // The window gets its size before the battle is entered, so the battle's interface opens
        // in that shape. The random level is reached through its own window in the menu instead of
        // by a mission number.
        if (mission != MapLoader.RandomLevel)
            return new TestGame().LaunchAsVeteran(missionsWon: 2).Resize(width, height).EnterBattle(mission);

        return TestGame.InMenu(missionsWon: 9).Resize(width, height).OpenRandomLevel(size: 2).StartRandomLevel();
    }


    /// <summary>Moves the camera, as a drag would and as far as it may go, to show a point at a place of the interface.</summary>
    private static void Show(TestGame game, Vector3 point, Vector2 place)
    {
        var eye = Camera.Main!.Transform;
        var ray = Camera.Main.RayThrough(game.World.Interface.ToPixels(place)).Direction;
        // Moves the eye at its own height so that the ray through the wanted spot meets the point.
        // The quotient is the distance along the ray between the two heights: with the eye at 10,
        // the point at 0 and ray.Y at -0.5 it is 20, and going back 20 along the ray from the
        // point ends at height 10. The ray must not be level, or ray.Y would be zero.
        TouchCamera.link!.ConstrainCamera(point - ray * ((point.Y - eye.Position.Y) / ray.Y));
        // One frame lets the interface follow the new view before anything is measured.
        game.Step();
    }
}

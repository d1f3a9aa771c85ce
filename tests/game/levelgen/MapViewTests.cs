/*
 * Checks what the player sees when a battle opens: the castle, road and build places must be in
 * the window and clear of the controls. One test runs a single battle through the catalogue's maps
 * and 150 random ones, posing the castle and setting up the camera anew for each; the other plays
 * given missions and drags the view about. World points go through PixelOf and control bounds
 * through ToPixels, so that both are compared as pixels.
 */
namespace Wardkeep.Tests.Game.LevelGen;

public sealed class MapViewTests
{
    /// <summary>
    /// Seeds run from 0 to 149 and a sketch's size is its seed modulo 3, which gives 50 maps of
    /// each size.
    /// </summary>
    private const int RandomMapsOfEachSize = 50;
    /// <summary>
    /// PortalCells counts road cells from the portal's end; FirstPlaces counts build places from
    /// the one nearest the castle.
    /// </summary>
    private const int PortalCells = 6, FirstPlaces = 4;

    [Theory]
    [InlineData(1024, 768, 2)]
    [InlineData(1280, 800, 2)]
    [InlineData(1600, 900, 3)]
    [InlineData(2560, 1080, 3)]
    public void Every_map_opens_on_its_castle_portal_road_and_build_places_clear_of_the_controls_and_pans_to_them_all(
        int width, int height, int fewest)
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0).Resize(width, height).EnterBattle(1);
        var (loader, camera, eye) = (game.Find<MapLoader>(), game.Find<TouchCamera>(), Camera.Main!.Transform);
        // The rectangles are measured once and serve for every map, so a control that moved during
        // the loop would be judged by its old place.
        var controls = ControlsOnShow(game);

        // A battle plans its opening around the hint where it first stands, before the hint steps off any pedestal; here one
        // battle opens every map in turn, and the hint must not wander off with the pedestals of the last.
        game.Widget("OpeningHint").Owner.Require<OffThePlaces>().Enabled = false;
        var startHeight = eye.Position.Y;
        var maps = game.Catalogue.MapDatas.Select(map => (Level: map.LevelId, Map: map))
            .Concat(Enumerable.Range(0, 3 * RandomMapsOfEachSize).Select(seed => (Level: MapLoader.RandomLevel, Map: Sketch(seed))));

        // Assert.All goes on after a failure and reports the failing maps together.
        Assert.All(maps, each =>
        {
            var places = each.Map.DropAreData.ConvertAll(place => place.Position);
            var road = MapGrid.CellsOf(each.Map.TerrainLine).Select(cell => MapGrid.ToWorld(cell)).ToList();
            loader.MapLevel = each.Level;
            PoseCastle(loader.Castle!, each.Map.CastleData);
            // The zoom checks at the end of each map change the camera's height, so it goes back
            // to the opening height before SetUpCamera.
            eye.Position = eye.Position.WithY(startHeight);
            loader.SetUpCamera(each.Map);
            game.Step(frames: 4);
            camera.ConstrainCamera(eye.Position);

            var castle = Outline(game, loader.Castle!.Owner);
            Assert.True(
                Screen(game).Contains(castle) && controls.All(control => control.Intersect(castle).IsEmpty),
                $"Map {each.Level} opens on its castle at {castle}, cut off or under a control, from {eye.Position}.");
            // This needs a road of at least 18 cells; a shorter one would throw here instead of
            // failing with the message.
            Assert.True(Shows(road[^18]), $"Map {each.Level} hides the road before its castle.");
            // A random road can be too short, in a window narrower than 16:9, to keep its portal apart from the controls.
            var isWholeViewPromised = each.Level != MapLoader.RandomLevel || width * 9 >= height * 16;
            Assert.False(
                isWholeViewPromised && road.Take(PortalCells).Any(IsCovered), $"Map {each.Level} opens with its portal's road under a control.");
            var castlePlace = each.Map.CastleData.Position;
            Assert.False(
                places.OrderBy(place => Vector3.Distance(place, castlePlace)).Take(FirstPlaces).Any(IsCovered),
                $"Map {each.Level} opens with a build place by its castle under a control.");
            // Random maps in a window narrower than 16:9 need only one place in view.
            Assert.True(places.Count(Shows) >= (isWholeViewPromised ? fewest : 1), $"Map {each.Level} opens on {places.Count(Shows)} places.");
            Assert.All([camera.MinZoom, camera.MaxZoom], zoom =>
            {
                eye.Position = eye.Position.WithY(zoom);
                camera.Init();
                foreach (var place in places)
                {
                    // Backs away from the place along the line of sight until the camera is at
                    // height zoom, which puts the place in mid-view. With Forward.Y at -0.8, a
                    // zoom of 20 and a place at height 0, the factor is 20 / -0.8 = -25, so 25
                    // units backwards. ConstrainCamera may then shift the view, but not so far
                    // that the place leaves the window.
                    camera.ConstrainCamera(place + (eye.Forward * (zoom - place.Y) / eye.Forward.Y));
                    Assert.True(Screen(game).Contains(game.PixelOf(place)), $"Map {each.Level}: {place} is out of reach at height {zoom}.");
                }
            });
        });

        bool Shows(Vector3 point) => Screen(game).Contains(game.PixelOf(point)) && !IsCovered(point);
        // A point outside the window is not covered by a control inside it, so checks that use
        // this alone let points out of view pass; Shows asks for both.
        bool IsCovered(Vector3 point) => controls.Any(control => control.Contains(game.PixelOf(point)));
    }

    [Theory]
    [InlineData(19, 1600, 900)]
    [InlineData(19, 1024, 768)]
    [InlineData(21, 1600, 900)]
    [InlineData(21, 2560, 1080)]
    [InlineData(12, 1024, 768)]
    public void The_opening_hint_and_the_pause_notice_keep_off_the_pedestals_in_view(int mission, int width, int height)
    {
        // Winning mission - 1 missions makes the tested mission the next one to play.
        using var game = new TestGame().LaunchAsVeteran(missionsWon: mission - 1).Resize(width, height).EnterBattle(mission).Run(0.5f);
        var eye = Camera.Main!.Transform.Position;
        Assert.Empty(game.PlacesUnder("OpeningHint"));
        Assert.Empty(game.Press(Key.Space).Run(0.2f).PlacesUnder("PauseNotice"));

        // Wherever the view is dragged, each stands over as few pedestals as its spots allow: here, none.
        foreach (var place in game.BuildPlaces)
        {
            // The camera returns to its opening position before PixelOf is asked, so each drag
            // starts from the same view and not from where the last one ended.
            Camera.Main.Transform.Position = eye;
            game.Drag(game.PixelOf(place.TowerPosition), game.World.Interface.ToPixels(Vector2.Zero)).Run(0.2f);
            Assert.Empty(game.PlacesUnder("OpeningHint"));
            Assert.Empty(game.PlacesUnder("PauseNotice"));
        }
    }

    /// <summary>The controls on show when a battle opens, each around all that it shows, in pixels.</summary>
    private static List<Rect> ControlsOnShow(TestGame game)
    {
        // Each direct child of the canvas counts as one control, with a single rectangle around
        // its shown widgets. Children that show nothing are left out, because Around fails on an
        // empty list.
        var canvas = game.World.Root.GetAllInChildren<Canvas>().Single(canvas => canvas.Owner.Name == "BattleInterface");
        return
        [
            .. canvas.Owner.Children.Select(control => control.GetAllInChildren<Widget>().Where(widget => widget.IsShown))
                .Where(shown => shown.Any())
                .Select(shown => Around(shown.SelectMany(widget => Corners(widget.ScreenBounds)).Select(game.World.Interface.ToPixels))),
        ];
    }

    /// <summary>Around the castle's model as drawn.</summary>
    private static Rect Outline(TestGame game, SceneObject castle) => Around(castle.GetAllInChildren<MeshRenderer>()
        .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.ToWorld(vertex.Position)))
        .Select(game.PixelOf));

    /// <summary>
    /// Two opposite corners are enough, since Around takes the lowest and highest of each axis,
    /// whichever way up the pixels run.
    /// </summary>
    private static IEnumerable<Vector2> Corners(Rect area) => [new(area.Left, area.Bottom), new(area.Right, area.Top)];

    private static Rect Around(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        // Points (3, 9) and (7, 2) give low (3, 2) and high (7, 9). Aggregate without a seed
        // throws when there are no points.
        var (low, high) = (list.Aggregate(Vector2.Min), list.Aggregate(Vector2.Max));
        return new Rect(low.X, low.Y, high.X, high.Y);
    }

    private static Rect Screen(TestGame game) => new(0, 0, game.Screen.Resolution.Width, game.Screen.Resolution.Height);

    private static void PoseCastle(Transform castle, MapDataItem pose)
    {
        castle.Position = pose.Position;
        castle.Rotation = pose.Rotation;
        castle.LocalScale = pose.Scale;
    }

    /// <summary>A random map without its scenery, which takes long to make and has no say in the view.</summary>
    private static MapData Sketch(int seed)
    {
        // The generator draws from Chance, so seeding comes first and a failing map can be made
        // again from its seed.
        Chance.Seed(seed);
        var map = RandomMaps.CreateGenerator().CreatePathAndDropAreas(size: seed % 3);
        map.CastleData = new MapDataItem
        {
            Position = MapGrid.ToWorld(map.TerrainLine[^1]),
            Scale = new Vector3(MapSaver.castleScale),
            Rotation = RoadEnds.CastleRotation(map.TerrainLine),
        };
        return map;
    }
}

namespace Wardkeep.Tests.Game.LevelGen;

public sealed class MapViewTests
{
    private const int RandomMapsOfEachSize = 50;

    [Theory]
    [InlineData(1600, 900, 3)]
    [InlineData(1024, 768, 2)]
    [InlineData(2520, 1080, 3)]
    public void Every_map_opens_on_its_castle_and_some_build_places_and_pans_to_them_all(int width, int height, int fewest)
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0).Resize(width, height).EnterBattle(1);
        var (loader, camera, eye) = (game.Find<MapLoader>(), game.Find<TouchCamera>(), Camera.Main!.Transform);
        var startHeight = eye.Position.Y;
        var maps = game.Catalogue.MapDatas.Select(map => (Level: map.LevelId, Map: map))
            .Concat(Enumerable.Range(0, 3 * RandomMapsOfEachSize).Select(seed => (Level: MapLoader.RandomLevel, Map: Sketch(seed))));

        Assert.All(maps, each =>
        {
            var places = each.Map.DropAreData.ConvertAll(place => place.Position);
            var gateRoad = MapGrid.ToWorld(MapGrid.CellsOf(each.Map.TerrainLine).SkipLast(18).Last());
            loader.MapLevel = each.Level;
            eye.Position = eye.Position.WithY(startHeight);
            loader.SetUpCamera(each.Map);
            game.Step(frames: 4);
            camera.ConstrainCamera(eye.Position);

            Assert.True(Shows(each.Map.CastleData.Position) && Shows(gateRoad), $"Map {each.Level} hides the castle or its road.");
            Assert.True(places.Count(Shows) >= fewest, $"Map {each.Level} opens on {places.Count(Shows)} places.");
            Assert.All([camera.MinZoom, camera.MaxZoom], zoom =>
            {
                eye.Position = eye.Position.WithY(zoom);
                camera.Init();
                foreach (var place in places)
                {
                    camera.ConstrainCamera(place + (eye.Forward * (zoom - place.Y) / eye.Forward.Y));
                    Assert.True(Shows(place), $"Map {each.Level}: {place} is out of reach at height {zoom}.");
                }
            });
        });

        bool Shows(Vector3 point) => OpeningView.Shows(camera.View, point);
    }

    /// <summary>A random map without its scenery, which takes long to make and has no say in the view.</summary>
    private static MapData Sketch(int seed)
    {
        Chance.Seed(seed);
        var map = RandomMaps.CreateGenerator().CreatePathAndDropAreas(size: seed % 3);
        map.CastleData = new MapDataItem { Position = MapGrid.ToWorld(map.TerrainLine[^1]) };
        return map;
    }
}

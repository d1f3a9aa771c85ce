using Wardkeep.DevTools.Checks;
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Maps;

namespace Wardkeep.Tests.Game.LevelGen;

public sealed class BattlefieldTests
{
    [Fact]
    public void A_record_becomes_the_battlefield_and_unknown_objects_are_skipped()
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0);
        var map = MapFile.Read(DataFolder.PathOf("maps/28.map"));
        map.TreesData = [new("Dragon", Vector3.One, default, default), new("Pine", new Vector3(2), new Vector3(3, 1.5f, 4), default)];

        var loader = game.EnterBattleOn(map).Find<MapLoader>();

        var tree = Assert.Single(loader.treeTransform!.Owner.Children);
        Assert.Equal((new Vector3(3, 1.5f, 4), new Vector3(2), Quaternion.Identity), (tree.Transform.Position, tree.Transform.Scale, tree.Transform.Rotation));
        Assert.Same(Scenery.Winter.Single(template => template.Name == "Pine").Prototype.Require<MeshRenderer>().Mesh, tree.Require<MeshRenderer>().Mesh);
        Assert.Equal(Enumerable.Range(1, map.DropAreData.Count), loader.Owner.GetAllInChildren<DropArea>().Select(place => place.Id));
        Assert.Equal(map.Portal.Position, game.Find<SpawnManager>().Transform.Position);
        Assert.Equal(MapGrid.Length(map.TerrainLine) / 2f, GoalTracker.FullPathLength, 0.01f);
        Assert.Equal(new Color(0.69f, 0.886f, 1), Lighting.Current.AmbientHorizon);
        Assert.Same(SeasonLooks.WinterGround, loader.runTime!.Chunks!.Data.Layers);
        Assert.False(game.Find<Terrain>().Enabled);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Every_build_place_of_the_widest_map_can_be_panned_to_at_any_height(int width, int height)
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0).Resize(width, height);
        var camera = game.EnterBattleOn(game.Catalogue.GetMapData(54)!).Find<TouchCamera>();
        var eye = Camera.Main!.Transform;

        foreach (var zoom in new[] { camera.MinZoom, camera.MaxZoom })
        {
            eye.Position = eye.Position.WithY(zoom);
            camera.Init();
            foreach (var place in game.Profile.RandomLevelData!.DropAreData)
            {
                camera.ConstrainCamera(place.Position + (eye.Forward * (zoom - place.Position.Y) / eye.Forward.Y));
                Assert.True(OpeningView.Shows(Camera.Main.View, place.Position), $"{place.Position} is out of reach at height {zoom}.");
            }
        }
    }

    [Fact]
    public void Every_campaign_map_opens_on_its_castle_and_several_build_places()
    {
        using var game = new TestGame();
        game.Screen.Resolution = new Resolution(1600, 900);
        var loader = Battlefield.Add(new SceneObject("Dormant"));
        var camera = Battlefield.AddCamera(new SceneObject("Dormant"));

        Assert.All(Enumerable.Range(1, 54).Select(game.Catalogue.GetMapData), map =>
        {
            var view = OpeningView.Of(loader, camera, map!, map!.CastlePositionOnScreen);
            Assert.Equal(map.LevelId > 27, map.WinterLevel);
            Assert.True(OpeningView.Shows(view, map.CastleData.Position));
            Assert.True(map.DropAreData.Count(place => OpeningView.Shows(view, place.Position)) >= 3, $"Map {map.LevelId} opens on too few places.");
        });
    }

    [Theory]
    [InlineData("road 10,10", "fewer than two points")]
    [InlineData("road 10,10 50,60", "diagonally")]
    [InlineData("road 10,10 10,257", "off the terrain")]
    [InlineData("road 10,10 10,90 20,90 20,10", "touches itself")]
    [InlineData("[trees]\nShrubbery 0 0 0 0 1", "'Shrubbery' is no template")]
    [InlineData("[places]\nPlaceNone 20 1.5 6 0 1", "stands on the road")]
    [InlineData("[trees]\nOak 50 1.5 9 0 1", "stands in the castle")]
    [InlineData("[trees]\nOak 50 1,5 9 0 1", "03.map:6: '1,5' is not a number")]
    public void A_broken_map_file_is_reported(string lines, string problem)
    {
        using var game = new TestGame();
        var path = Path.Combine(game.Folder, MapFile.NameOf(3));
        File.WriteAllText(path, "level 3\nroad 10,10 10,90\ncastle 45 0 5 270 3\nportal 5 0 5 90 1\n" + lines);
        var report = "";

        var unreadable = Record.Exception(() => report = string.Join('\n', MapCheck.Check(3, MapFile.Read(path))));

        Assert.Contains(problem, unreadable?.Message ?? report);
    }
}

using Wardkeep.DevTools.Checks;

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
        var (pose, pine) = (tree.Transform, Scenery.Winter.Single(template => template.Name == "Pine").Prototype);
        Assert.Equal((new Vector3(3, 1.5f, 4), new Vector3(2), Quaternion.Identity), (pose.Position, pose.Scale, pose.Rotation));
        Assert.Same(pine.Require<MeshRenderer>().Mesh, tree.Require<MeshRenderer>().Mesh);
        Assert.Equal(Enumerable.Range(1, map.DropAreData.Count), loader.Owner.GetAllInChildren<DropArea>().Select(place => place.Id));
        Assert.Equal(map.Portal.Position, game.Find<SpawnManager>().Transform.Position);
        Assert.Equal(MapGrid.Length(map.TerrainLine) / 2f, GoalTracker.FullPathLength, 0.01f);
        Assert.Equal(new Color(0.69f, 0.886f, 1), Lighting.Current.AmbientHorizon);
        Assert.Same(SeasonLooks.WinterGround, loader.runTime!.Chunks!.Data.Layers);
        Assert.False(game.Find<Terrain>().Enabled);
    }

    [Fact]
    public void A_ranged_monster_walks_past_the_castle_and_strikes_only_from_before_its_gate()
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0);
        var generator = RandomMaps.CreateGenerator();

        // The first stretch passes nine units from the castle, which is well within the longest reach.
        generator.Line = [new(100, 60), new(100, 140), new(118, 140), new(118, 100)];
        var castle = game.EnterBattleOn(generator.Create()).Find<CastleTarget>();
        var stats = game.Catalogue.Units.MaxBy(unit => unit.AttackOffset)!;
        var monster = game.PutMonster(stats.UnitType, MapGrid.ToWorld(generator.Line[0]));

        // A stun beside the castle makes the monster take up its path anew from there.
        game.RunUntil(() => monster.Transform.Position.X >= 50);
        monster.MyAI!.Enabled = false;
        monster.MyAI.Enabled = true;
        game.RunUntil(() => castle.HP < castle.MaxHP, seconds: 120);

        Assert.InRange(stats.AttackOffset, 9.5f, 20);
        Assert.Equal(0, Vector3.Distance(new Vector3(50 + stats.AttackOffset, 0, 59), monster.Transform.Position.WithY(0)), 0.1f);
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
        File.WriteAllText(path, "level 3\nroad 10,10 10,90\ncastle 45 0 5 270 3\nportal 5 0 5 90 1\n"
            + lines + "\n[places]\nPlaceNone 20 1.5 11 0 1");
        var report = "";

        var unreadable = Record.Exception(() => report = string.Join('\n', MapCheck.Check(3, MapFile.Read(path))));

        Assert.Contains(problem, unreadable?.Message ?? report);
    }
}

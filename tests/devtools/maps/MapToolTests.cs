/*
 * Drives the map tool in two ways. Through MapCommand a test sees the exit code and the files left
 * in a temporary folder, which it reads back with MapFile; through a MapWorkbench it runs the same
 * commands in memory and looks at the map with Describe. A string may hold several commands parted
 * by semicolons, and they build on each other's state. Finished maps also go through MapCheck, and
 * one of them is played to a victory.
 */
using System.CommandLine;
using Wardkeep.DevTools.Checks;
using Wardkeep.DevTools.Maps;
using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.Tests.DevTools;

public sealed class MapToolTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wardkeep-maps-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_example_script_makes_sound_maps_that_can_be_played_to_the_end()
    {
        Assert.Equal(0, Map("--script", DataFolder.PathOf("maps/scripts/example.txt")));

        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0);
        // The script saves both levels, the second as an edit of the game's own level 2: it turns
        // to winter while its build places stay as the catalogue has them.
        var (drawn, edited) = (MapFile.Read(Path.Combine(folder, "01.map")), MapFile.Read(Path.Combine(folder, "02.map")));
        Assert.Empty(MapCheck.Check(1, drawn).Concat(MapCheck.Check(2, edited)));
        Assert.True(edited.WinterLevel);
        Assert.False(game.Catalogue.GetMapData(2)!.WinterLevel);
        Assert.Equal(game.Catalogue.GetMapData(2)!.DropAreData, edited.DropAreData);

        Assert.Equal(BattleOutcome.Won, new ScriptedPlayer(game.EnterBattleOn(drawn)).Play().Outcome);
    }

    [Fact]
    public void A_failing_command_writes_nothing_even_of_what_was_saved_before_it()
    {
        // The first argument saves level 1 and only the second fails, so an empty folder shows
        // that an earlier save is not kept when a later command fails.
        Assert.Equal(1, Map("load 1; save", "load 99"));
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>
    /// Each line runs after "new 60 summer", hence the 2 in the expected prefix. Left takes 10 from
    /// x, so a road end at x 5 would land at -5, off the terrain.
    /// </summary>
    [Theory]
    [InlineData("Dig", "no such command")]
    [InlineData("load 99", "no map of level 99")]
    [InlineData("road 10,10 ten,50", "'ten' is not a whole number")]
    [InlineData("road 5,10 5,90; Left", "off the terrain")]
    [InlineData("road 5,10 5,90; place 300,20 1", "off the terrain")]
    [InlineData("GenerateForest", "no road yet")]
    [InlineData("road 50,10 50,90; save", "no build place")]
    [InlineData("road 50,10 50,90; places 40 0 0", "no room")]
    public void A_bad_line_is_named(string line, string problem)
    {
        using var bench = new MapWorkbench();

        var message = Assert.Throws<InvalidDataException>(() => bench.Run("script", "new 60 summer", line)).Message;

        Assert.StartsWith("script:2:", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void A_random_map_can_be_edited_and_saved_as_a_new_level()
    {
        Assert.Equal(0, Map("new 60 winter; GenerateNewMap; RemovePoint; TryAddPoint; RecalculateLastPoint; places 5 2 1; tidy; save"));

        var map = MapFile.Read(Path.Combine(folder, "60.map"));
        // The three numbers given to places add up to the build places: 5 + 2 + 1 = 8.
        Assert.Equal((60, true, 8), (map.LevelId, map.WinterLevel, map.DropAreData.Count));
        // The road has to start on an edge of the map, so one coordinate of its first point is 0
        // or 256.
        Assert.Contains(new[] { map.TerrainLine[0].X, map.TerrainLine[0].Y }, along => along is 0 or 256);
    }

    [Fact]
    public void The_random_levels_generators_make_a_map_with_its_picture_and_path_cache()
    {
        Assert.Equal(0, Map($"new 60 winter; random 0; occupancy {folder}; preset; tidy; graph {folder}; LoadCash; save"));

        // Ordinal order puts digits before capitals and capitals before small letters, whatever
        // the machine's culture.
        Assert.Equal(
            ["60.map", "MapAuthoringScene.bytes", "map_60.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(MapFile.Layers(MapFile.Read(Path.Combine(folder, "60.map"))), layer => Assert.NotEmpty(layer.Items));
    }

    [Fact]
    public void A_loaded_map_takes_more_objects_beside_its_own_road_and_clear_of_its_build_places()
    {
        using var bench = new MapWorkbench();
        // Level 9 is loaded over level 1, so the counts taken next and the check at the end are
        // those of level 9.
        bench.Run("script", "load 1; load 9");
        var before = bench.Describe();

        bench.Run("script", "AddDrops; AddDrops; AddDrops; TryAddLight; CreateRandomTree");

        var map = bench.Describe();
        Assert.Equal(
            (before.DropAreData.Count + 3, before.LightData.Count + 1, before.TreesData.Count + 1),
            (map.DropAreData.Count, map.LightData.Count, map.TreesData.Count));
        Assert.Empty(MapCheck.Check(9, map));
    }

    [Fact]
    public void Shifting_moves_the_road_but_keeps_its_start_on_the_edge()
    {
        using var bench = new MapWorkbench();

        bench.Run("script", "new 1 summer; road 256,60 200,60 200,120; Left; Down");

        var map = bench.Describe();
        // Left takes 10 from x and Down adds 10 to y. The start keeps its x of 256 and only slides
        // along the edge, from y 60 to 70.
        Assert.Equal([new(256, 70), new(190, 70), new(190, 130)], map.TerrainLine);
        // World x is half the map's y, and world z half its x: the road's end at (190, 130) puts
        // the castle at (65, 0, 95). The portal's z is 125.5 rather than 128, a little inside the
        // edge.
        Assert.Equal((new Vector3(35, 0, 125.5f), new Vector3(65, 0, 95)), (map.Portal.Position, map.CastleData.Position));
        // The last stretch of road runs towards +x in the world, so a castle turned to -x faces
        // whoever comes along it.
        Assert.Equal(-1, map.CastleData.Rotation.Turn(Vector3.UnitZ).X, 0.001f);
    }

    [Fact]
    public void Batches_of_trees_are_undone_one_at_a_time_and_give_their_places_back()
    {
        using var bench = new MapWorkbench();
        bench.Run("script", "new 1 summer; road 50,10 50,90; ClearForest");
        var forest = bench.Tool.forestGenerator;
        var free = forest.freePosition.Count;
        forest.CreateSomeTrees(3);
        var first = bench.Describe().TreesData;
        forest.CreateSomeTrees(5);

        forest.DeleteLastCreatedTrees();
        Assert.Equal(first, bench.Describe().TreesData);

        // The second undo must take away the batch of three and return its places too, or later
        // trees would find fewer free positions than before.
        forest.DeleteLastCreatedTrees();
        Assert.Equal((0, free), (bench.Describe().TreesData.Count, forest.freePosition.Count));
    }

    private int Map(params string[] arguments) => MapCommand.Create().Parse([.. arguments, "--out", folder]).Invoke();
}

using Wardkeep.DevTools.Hosting;
using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.DevTools.Bench;

/// <summary>What making a random map and its waves costs, and turning its ground into meshes, which only a window asks for.</summary>
internal static class GenerationBench
{
    private const int Maps = 300, Sizes = 3, Meshings = 7;
    private const int MissionsWon = 54, MostWaves = 20;

    public static IEnumerable<Figure> Measure()
    {
        using var game = new TestGame();
        var generator = RandomMaps.CreateGenerator();
        var composer = RandomWaves.CreateComposer();
        var times = Enumerable.Range(0, Maps).Select(seed => Timings.MillisecondsOf(() =>
        {
            Chance.Seed(seed);
            generator.CreatePathAndDropAreas(seed % Sizes);
            generator.CreateOther();
            var (length, places) = (MapSaver.LineLength(generator.MapData.TerrainLine), generator.MapData.DropAreData.Count);
            var kinds = seed % 2 == 0 ? LevelSpecialty.SummerTypes : LevelSpecialty.WinterTypes;
            composer.CreateBalance(MissionsWon, length, places, MostWaves, RelativeDifficulty.Normal, Gold.Normal, kinds);
        })).Order().ToList();
        yield return Figure.AtMost("generating a random level, 99th percentile", times[(Maps * 99 / 100) - 1], 300, "ms");

        var loader = Battlefield.Add(game.World.Scenes.Persistent);
        var building = Timings.MedianOf(Meshings, () => Timings.MillisecondsOf(() =>
        {
            loader.ClearAll();
            loader.Create(isButtonClick: false, simpleCerator: false, generator.MapData);
            _ = loader.runTime!.Chunks!.Meshes;
        }));
        yield return Figure.AtMost("building an XL battlefield with its ground meshes", building, 300, "ms");
    }
}

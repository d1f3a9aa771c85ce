using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Bench;

/// <summary>What making a random map costs, and turning its ground into meshes, which only a window asks for.</summary>
internal static class GenerationBench
{
    private const int Maps = 300, Sizes = 3, Meshings = 7;

    public static IEnumerable<Figure> Measure()
    {
        using var game = new TestGame();
        var generator = RandomMaps.CreateGenerator();
        var times = Enumerable.Range(0, Maps).Select(seed => Timings.MillisecondsOf(() =>
        {
            Chance.Seed(seed);
            generator.CreatePathAndDropAreas(seed % Sizes);
            generator.CreateOther();
        })).Order().ToList();
        yield return Figure.AtMost("generating a random map, 99th percentile", times[(Maps * 99 / 100) - 1], 300, "ms");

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

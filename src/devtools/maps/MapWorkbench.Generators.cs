/*
 * Borrows the random levels' generators to lay a road or fill the whole scene, and writes the
 * occupancy and graph pictures to a folder. Roads go through SetRoad and whole maps through Show,
 * so they meet the same checks as those from any other command. One generator is kept between
 * commands, because SaveOccupancy reads what LayRandomRoad's search left in it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wardkeep.DevTools.Maps;

// Commands that borrow the random levels' generators, and those that write files besides maps.
public sealed partial class MapWorkbench
{
    private readonly MapSaver generator = RandomMaps.CreateGenerator();

    private void LayRandomRoad(int size)
    {
        // The line generator is pointed at the tool's own terrain line before SetLine, so that
        // Road below yields the new road for SetRoad to check and draw.
        var line = generator.lineGenerator;
        generator.CreatePathAndDropAreas(size);
        line.TerrainLineGenerator = Tool.terrainLineGenerator;
        line.SetLine();
        SetRoad(Road);
    }

    private void FillAsRandomLevel()
    {
        // A separate generator takes the scene's preset and its present road, which leaves the
        // search kept in the field for SaveOccupancy.
        var preset = RandomMaps.CreateGenerator();
        preset.LoadPreset(Tool);
        preset.Line = Road;
        preset.SimplifyPath();
        var map = preset.Create();
        map.WinterLevel = Loader.IsWinter;
        Show(map);
    }

    private void SaveOccupancy(string folder)
    {
        if (generator.lineGenerator.MyLine.Count == 0)
            throw new FormatException("no road has been searched for: use 'random' first");

        generator.lineGenerator.SaveTexture(Loader.MapLevel, (name, pixels) =>
        {
            // A file's rows run from the top, the picture's from the bottom.
            var rows = MemoryMarshal.Cast<byte, int>(pixels.Bytes).ToArray().Chunk(pixels.Width).Reverse().SelectMany(row => row).ToArray();
            // Each int in rows is one pixel of four bytes, as Rgba8888 needs. A picture 3 wide and
            // 2 high is cut into two chunks of 3 ints, which then swap places.
            var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888);
            using var picture = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(rows.AsSpan()));
            WritePicture(Path.Combine(folder, name), picture);
        });
    }

    private void SaveGraph(string folder)
    {
        Graph.CacheFolder = folder;
        Graph.line = Road;
        Graph.FindPath(save: true);
    }

    private static void WritePicture(string path, SKImage picture)
    {
        using var encoded = picture.Encode();
        WholeFile.Write(path, encoded.AsSpan());
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>Commands for developers, which the game never calls.</summary>
public sealed partial class Line
{
    public TerrainLineGenerator? TerrainLineGenerator;

    /// <summary>Carves the last road found.</summary>
    public void SetLine()
    {
        TerrainLineGenerator?.generatedLine = MyLine;
        TerrainLineGenerator?.SetHeights();
    }

    /// <summary>Hands the occupancy grid, white where used, to something that writes a picture under the given file name.</summary>
    public void SaveTexture(int randomIndex, Action<string, PixelImage> writePicture)
    {
        var picture = new PixelImage(UsedNodes.GetLength(0), UsedNodes.GetLength(1));
        for (var x = 0; x < picture.Width; x++)
        {
            for (var y = 0; y < picture.Height; y++)
                picture[x, y] = UsedNodes[x, y] ? Color.White : Color.Black;
        }

        writePicture($"map_{randomIndex}.png", picture);
    }
}

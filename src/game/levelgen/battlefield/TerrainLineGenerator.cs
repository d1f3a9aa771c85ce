namespace Wardkeep.Game.LevelGen;

/// <summary>Carves the road, and clearings for the castle and the portal, into a plateau. Widths are in heightmap samples.</summary>
public sealed partial class TerrainLineGenerator(Terrain terrain)
{
    private const int FrameWidth = 2;

    /// <summary>Heights of the road's floor and of the plateau, as shares of the terrain's range.</summary>
    public float minHeight, maxHeight = 0.5f;

    public int roadWidth = 10;
    public int Passes = 3;
    public int castleR = 15, castleR2 = 13, portalR = 10;

    /// <summary>How far up the road the castle's second clearing lies.</summary>
    public int castleDopDistance = 5;

    /// <summary>Heightmap samples to a grid cell.</summary>
    public int Factor = 2;

    /// <summary>The road in grid cells. Carving removes from this very list the points at which it does not turn.</summary>
    public List<GridPoint> generatedLine = [];

    public Terrain Terrain => terrain;

    public int Resolution => terrain.HeightSamples;

    public void SetHeights()
    {
        terrain.Enabled = true;
        MapGrid.RemoveStraightPoints(generatedLine);
        var line = generatedLine.ConvertAll(point => point * Factor);

        var heights = new float[Resolution, Resolution];
        Fill(heights, 0, Resolution, 0, Resolution, maxHeight);
        foreach (var point in line)
            CarveDisc(heights, point, roadWidth / 2);

        if (line.Count >= 2)
            CarveClearings(heights, line);

        for (var i = 1; i < line.Count; i++)
            CarveBand(heights, line[i - 1], line[i]);

        RaiseFrame(heights);
        for (var pass = 0; pass < Passes; pass++)
            Smoothing.Average(Smoothing.Flat(heights), Resolution, layers: 1, radius: 1);

        terrain.Heights = heights;
    }

    /// <summary>Whether a height belongs to the untouched plateau, which is the low ground once the heights are switched.</summary>
    public bool IsPlateau(float height) => minHeight < maxHeight ? height >= maxHeight : height <= minHeight;

    private void CarveClearings(float[,] heights, List<GridPoint> line)
    {
        var castle = line[^1];
        CarveDisc(heights, castle, castleR);
        CarveDisc(heights, castle + (castle.StepTowards(line[^2]) * castleDopDistance), castleR2);
        CarveDisc(heights, line[0], portalR);
    }

    private void CarveDisc(float[,] heights, GridPoint centre, int radius)
    {
        for (var across = -radius; across <= radius; across++)
        {
            var reach = (int)Math.Sqrt((radius * radius) - (across * across));
            Fill(heights, centre.X + across, centre.X + across + 1, centre.Y - reach, centre.Y + reach + 1, minHeight);
        }
    }

    private void CarveBand(float[,] heights, GridPoint from, GridPoint to)
    {
        var half = roadWidth / 2;
        if (from.X == to.X)
            Fill(heights, from.X - half, from.X + half, Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y), minHeight);
        else
            Fill(heights, Math.Min(from.X, to.X), Math.Max(from.X, to.X), from.Y - half, from.Y + half, minHeight);
    }

    private void RaiseFrame(float[,] heights)
    {
        Fill(heights, 0, FrameWidth, 0, Resolution, maxHeight);
        Fill(heights, Resolution - FrameWidth, Resolution, 0, Resolution, maxHeight);
        Fill(heights, 0, Resolution, 0, FrameWidth, maxHeight);
        Fill(heights, 0, Resolution, Resolution - FrameWidth, Resolution, maxHeight);
    }

    /// <summary>Sets the part of a rectangle that lies on the terrain; the upper bounds are excluded.</summary>
    private void Fill(float[,] heights, int fromRow, int toRow, int fromColumn, int toColumn, float height)
    {
        (fromColumn, toColumn) = (Math.Max(0, fromColumn), Math.Min(Resolution, toColumn));
        for (var row = Math.Max(0, fromRow); row < Math.Min(Resolution, toRow) && fromColumn < toColumn; row++)
            Smoothing.Flat(heights)[((row * Resolution) + fromColumn)..((row * Resolution) + toColumn)].Fill(height);
    }
}

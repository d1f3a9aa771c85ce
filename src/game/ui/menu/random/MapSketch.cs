namespace Wardkeep.Game.UI;

/// <summary>Paints a map's road, build places and castle over a background, a pixel for each cell of the grid.</summary>
public sealed class MapSketch
{
    public const int resolution = MapGrid.Size;

    private const int HalfRoad = 2;

    private readonly PixelImage maptex = new(resolution, resolution);

    public required PixelImage mapPreviewBg;

    /// <summary>In both icons black stands for no paint.</summary>
    public required PixelImage mapPreviewCastle, mapPreviewDroparea;

    public required Color roadsColor;

    public PixelImage DrawTexture(MapData mapData)
    {
        Paint(default, new GridPoint(resolution - 1, resolution - 1), (x, y) => mapPreviewBg[x, y]);

        var (road, margin) = (mapData.TerrainLine, new GridPoint(HalfRoad, HalfRoad));
        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            var (low, high) = MapGrid.Extent([from, to]);
            Paint(low - margin, high + margin, (_, _) => roadsColor);
        }

        foreach (var cells in mapData.DropAreData.Select(place => MapGrid.ToCells(place.Position)))
            Stamp(mapPreviewDroparea, new GridPoint(Scalar.Round(cells.X), Scalar.Round(cells.Y)));

        Stamp(mapPreviewCastle, road[^1]);
        return maptex;
    }

    private void Stamp(PixelImage icon, GridPoint centre)
    {
        var half = new GridPoint(icon.Width / 2, icon.Height / 2);
        var corner = centre - half;
        Paint(corner, centre + half - new GridPoint(1, 1), (x, y) =>
            icon[x - corner.X, y - corner.Y] is var paint && paint != Color.Black ? paint : maptex[x, y]);
    }

    /// <summary>Paints what lies on the picture of the rectangle from one pixel to another, both included.</summary>
    private void Paint(GridPoint low, GridPoint high, Func<int, int, Color> colorAt)
    {
        for (var y = Math.Max(low.Y, 0); y <= Math.Min(high.Y, resolution - 1); y++)
        {
            for (var x = Math.Max(low.X, 0); x <= Math.Min(high.X, resolution - 1); x++)
                maptex[x, y] = colorAt(x, y);
        }
    }
}

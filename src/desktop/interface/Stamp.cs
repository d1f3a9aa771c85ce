namespace Wardkeep.Desktop.Interface;

/// <summary>Puts rectangles of a texture into the batch, as one widget places them and cuts them down.</summary>
/// <param name="batch">Where the triangles go.</param>
/// <param name="toPixels">From the widget's space to the window's pixels.</param>
internal readonly struct Stamp(TriangleBatch batch, Matrix3x2 toPixels)
{
    private const int Octants = 8;

    /// <summary>Upright pictures are moved to whole pixels, where they are sharpest.</summary>
    private readonly bool snaps = toPixels is { M12: 0, M21: 0 };

    /// <summary>Nothing is put to the right of this, in the widget's space.</summary>
    public float RightLimit { get; init; } = float.MaxValue;

    public void Rectangle(Rect box, Rect area)
    {
        if (box.IsEmpty || RightLimit <= box.Left)
            return;

        if (RightLimit < box.Right)
        {
            area = area with { Right = float.Lerp(area.Left, area.Right, (RightLimit - box.Left) / box.Width) };
            box = box with { Right = RightLimit };
        }

        ReadOnlySpan<Vector2> shares = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        foreach (var share in shares)
            Corner(box, area, share);
    }

    /// <summary>A frame whose borders keep their size, given in the widget's space and in texture coordinates.</summary>
    public void Frame(Rect box, Vector2 border, Rect area, Vector2 areaBorder)
    {
        ReadOnlySpan<float> x = [box.Left, box.Left + border.X, box.Right - border.X, box.Right];
        ReadOnlySpan<float> y = [box.Bottom, box.Bottom + border.Y, box.Top - border.Y, box.Top];
        ReadOnlySpan<float> u = [area.Left, area.Left + areaBorder.X, area.Right - areaBorder.X, area.Right];
        ReadOnlySpan<float> v = [area.Bottom, area.Bottom + areaBorder.Y, area.Top - areaBorder.Y, area.Top];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Rectangle(new(x[column], y[row], x[column + 1], y[row + 1]), new(u[column], v[row], u[column + 1], v[row + 1]));
        }
    }

    /// <summary>The share of a rectangle that a hand sweeps counter-clockwise from twelve o'clock.</summary>
    public void Sector(Rect box, Rect area, float amount)
    {
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            Corner(box, area, new Vector2(0.5f));
            Corner(box, area, EdgeAt((float)octant / Octants));
            Corner(box, area, EdgeAt(MathF.Min((octant + 1f) / Octants, amount)));
        }
    }

    private static Vector2 EdgeAt(float turns)
    {
        var (sine, cosine) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(-sine, cosine) / (2 * MathF.Max(MathF.Abs(sine), MathF.Abs(cosine)));
    }

    private static Vector2 PointOf(Rect box, Vector2 share) =>
        new(float.Lerp(box.Left, box.Right, share.X), float.Lerp(box.Bottom, box.Top, share.Y));

    private void Corner(Rect box, Rect area, Vector2 share)
    {
        var pixel = Vector2.Transform(PointOf(box, share), toPixels);
        batch.Add(snaps ? Vector2.Round(pixel, MidpointRounding.AwayFromZero) : pixel, PointOf(area, share));
    }
}

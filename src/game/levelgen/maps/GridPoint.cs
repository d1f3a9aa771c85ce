namespace Wardkeep.Game.LevelGen;

/// <summary>A cell of the map grid. Its X runs along world z and its Y along world x.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static GridPoint operator *(GridPoint point, int factor) => new(point.X * factor, point.Y * factor);

    public int SquaredDistanceTo(GridPoint other) => ((X - other.X) * (X - other.X)) + ((Y - other.Y) * (Y - other.Y));

    /// <summary>One step along each axis on which <paramref name="other"/> differs from this point.</summary>
    public GridPoint StepTowards(GridPoint other) => new(Math.Sign(other.X - X), Math.Sign(other.Y - Y));

    public Vector2 ToVector() => new(X, Y);

    public override string ToString() => FormattableString.Invariant($"{X},{Y}");
}

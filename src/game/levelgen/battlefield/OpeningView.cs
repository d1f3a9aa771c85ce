namespace Wardkeep.Game.LevelGen;

/// <summary>Judges the places, as world x and z, from which the battle camera could first show a map.</summary>
/// <param name="map">The map.</param>
/// <param name="lens">The camera's view from anywhere at its starting height.</param>
public sealed class OpeningView(MapData map, View lens)
{
    /// <summary>The build places that a player should see without having to look for them.</summary>
    public const int FewestPlaces = 3;

    private const int GateCells = 20;
    private const int CellsWorthAPlace = 25, ApproachCells = 45, ApproachWorth = 8;

    /// <summary>The part of the picture that the battle screen's controls leave free.</summary>
    private static readonly Vector2 FreeFrom = new(0.08f, 0.15f), FreeTo = new(0.92f, 0.86f);

    /// <summary>Where in the picture the castle's foot may stand without the castle being cut off.</summary>
    private static readonly float[] CastleColumns = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f], CastleRows = [0.3f, 0.42f, 0.54f, 0.66f];

    private readonly Vector3[] road = [.. MapGrid.CellsOf(map.TerrainLine).Select(cell => MapGrid.ToWorld(cell))];

    public bool HasGoodStart => Starts.Any(start => IsGood(start));

    /// <summary>Starts that show the whole castle.</summary>
    private IEnumerable<Vector2> Starts => CastleColumns.SelectMany(x => CastleRows.Select(y => StartWithCastleAt(new Vector2(x, y))));

    public static bool Shows(View view, Vector3 point)
    {
        var place = view.Project(point).AsVector2();
        return Vector2.Clamp(place, FreeFrom, FreeTo) == place;
    }

    /// <summary>Whether a start shows the road before the castle's gate, and so many build places.</summary>
    public bool IsGood(Vector2 start, int places = FewestPlaces) =>
        PlacesSeenFrom(start) >= places && CountSeen(start, road.TakeLast(GateCells)) >= Math.Min(GateCells, road.Length);

    /// <summary>Counts build places and road, and above all the way to the castle's gate.</summary>
    public int Worth(Vector2 start) => (PlacesSeenFrom(start) * CellsWorthAPlace)
        + CountSeen(start, road)
        + (CountSeen(start, road.TakeLast(ApproachCells)) * ApproachWorth);

    public Vector2 BestStart() => Starts.MaxBy(start => (IsGood(start), Worth(start)));

    private Vector2 StartWithCastleAt(Vector2 picturePoint)
    {
        var (castle, ray) = (MapGrid.ToWorld(map.TerrainLine[^1]), lens.DirectionThrough(picturePoint));
        var eye = castle + (ray * (lens.Position.Y - castle.Y) / ray.Y);
        return new Vector2(eye.X, eye.Z);
    }

    private int PlacesSeenFrom(Vector2 start) => CountSeen(start, map.DropAreData.Select(place => place.Position));

    private int CountSeen(Vector2 start, IEnumerable<Vector3> points)
    {
        var view = lens with { Position = new Vector3(start.X, lens.Position.Y, start.Y) };
        return points.Count(point => Shows(view, point));
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>Judges the places, as world x and z, from which the battle camera could first show a map.</summary>
/// <param name="map">The map.</param>
/// <param name="lens">The camera's view from anywhere at its starting height.</param>
/// <param name="frame">The part of the picture, from (0, 0) at the bottom left to (1, 1), in which a thing is in sight.</param>
/// <param name="covered">The parts of the picture that the battle screen's controls hide.</param>
/// <param name="castleShape">The castle's points from its foot, unturned and at a scale of one.</param>
public sealed class OpeningView(MapData map, View lens, Rect frame, IReadOnlyList<Rect> covered, IReadOnlyList<Vector3> castleShape)
{
    /// <summary>The build places that a player should see without having to look for them.</summary>
    public const int FewestPlaces = 3;

    /// <summary>The room kept between a control and what it must not hide, as a share of the picture.</summary>
    private const float Room = 0.008f;

    private const int GateCells = 20, PortalCells = 6, FirstPlaces = 4;
    private const int AllMerits = 15;
    private const int CellsWorthAPlace = 25, ApproachCells = 45, ApproachWorth = 8;

    /// <summary>The part of the picture that the battle screen's controls usually leave free.</summary>
    private static readonly Rect UsualFrame = new(0.08f, 0.15f, 0.92f, 0.86f);

    /// <summary>Where in the picture the castle's foot may stand without the castle being cut off.</summary>
    private static readonly float[] CastleColumns = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f], CastleRows = [0.3f, 0.42f, 0.54f, 0.66f];

    /// <summary>Finer and lower, since the castle must also keep clear of the controls, which crowd the picture's top.</summary>
    private static readonly float[] FineColumns = Steps(0.06f, 0.94f), FineRows = Steps(0.08f, 0.7f);

    private readonly Vector3[] road = [.. MapGrid.CellsOf(map.TerrainLine).Select(cell => MapGrid.ToWorld(cell))];
    private readonly Rect[] hidden = [.. covered.Select(area => area.Grown(Room))];

    /// <summary>The build places nearest the castle, where a player builds first.</summary>
    private readonly Vector3[] firstPlaces =
    [
        .. map.DropAreData.Select(place => place.Position)
            .OrderBy(place => Vector3.DistanceSquared(place, map.CastleData.Position))
            .Take(FirstPlaces),
    ];

    /// <summary>For a map that no screen shows yet, such as one being made.</summary>
    public OpeningView(MapData map, View lens)
        : this(map, lens, UsualFrame, [], [])
    {
    }

    public bool HasGoodStart => Starts.Any(start => IsGood(start));

    /// <summary>Starts that show the whole castle.</summary>
    private IEnumerable<Vector2> Starts => CastleColumns.SelectMany(x => CastleRows.Select(y => StartWithCastleAt(new Vector2(x, y))));

    /// <summary>Whether a start shows the road before the castle's gate, and so many build places.</summary>
    public bool IsGood(Vector2 start, int places = FewestPlaces)
    {
        var view = From(start);
        return map.DropAreData.Count(place => Shows(view, place.Position)) >= places
            && road.TakeLast(GateCells).All(cell => Shows(view, cell));
    }

    /// <summary>
    /// Whether a start is good, and leaves the castle whole and the first build places and the road out of the portal clear
    /// of the controls.
    /// </summary>
    public bool IsClear(Vector2 start) => Merit(start) == AllMerits;

    /// <summary>What a start does well, the castle counting most, for a map that cannot open with everything clear.</summary>
    public int Merit(Vector2 start)
    {
        var view = From(start);
        return (ShowsCastle(view) ? 8 : 0)
            + (firstPlaces.Any(place => IsCovered(view, place)) ? 0 : 4)
            + (IsGood(start) ? 2 : 0)
            + (road.Take(PortalCells).Any(cell => IsCovered(view, cell)) ? 0 : 1);
    }

    /// <summary>Counts build places and road, and above all the way to the castle's gate.</summary>
    public int Worth(Vector2 start)
    {
        var view = From(start);
        return (map.DropAreData.Count(place => Shows(view, place.Position)) * CellsWorthAPlace)
            + road.Count(cell => Shows(view, cell))
            + (road.TakeLast(ApproachCells).Count(cell => Shows(view, cell)) * ApproachWorth);
    }

    public Vector2 BestStart() => FineColumns.SelectMany(x => FineRows.Select(y => StartWithCastleAt(new Vector2(x, y))))
        .MaxBy(start => (Merit(start), -PlacesCovered(start), Worth(start)));

    /// <summary>In the frame, and clear of every control.</summary>
    public bool Shows(View view, Vector3 point)
    {
        var place = view.Project(point).AsVector2();
        return frame.Contains(place) && !hidden.Any(area => area.Contains(place));
    }

    private int PlacesCovered(Vector2 start)
    {
        var view = From(start);
        return map.DropAreData.Count(place => IsCovered(view, place.Position));
    }

    /// <summary>In the picture, but under a control.</summary>
    private bool IsCovered(View view, Vector3 point)
    {
        var place = view.Project(point).AsVector2();
        return new Rect(0, 0, 1, 1).Contains(place) && hidden.Any(area => area.Contains(place));
    }

    /// <summary>Whether the castle lies whole in the frame, clear of the controls.</summary>
    private bool ShowsCastle(View view)
    {
        var pose = map.CastleData;
        var turn = pose.Rotation == default ? Quaternion.Identity : pose.Rotation;
        var scale = pose.Scale.X > 0 ? pose.Scale.X : 1;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in castleShape.DefaultIfEmpty())
        {
            var place = view.Project(pose.Position + Vector3.Transform(point * scale, turn)).AsVector2();
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }

        var outline = new Rect(low.X, low.Y, high.X, high.Y);
        return frame.Contains(outline) && hidden.All(area => area.Intersect(outline).IsEmpty);
    }

    private static float[] Steps(float from, float to) =>
        [.. Enumerable.Range(0, (int)MathF.Round((to - from) / 0.04f) + 1).Select(step => from + (step * 0.04f))];

    private View From(Vector2 start) => lens with { Position = new Vector3(start.X, lens.Position.Y, start.Y) };

    private Vector2 StartWithCastleAt(Vector2 picturePoint)
    {
        var (castle, ray) = (MapGrid.ToWorld(map.TerrainLine[^1]), lens.DirectionThrough(picturePoint));
        var eye = castle + (ray * (lens.Position.Y - castle.Y) / ray.Y);
        return new Vector2(eye.X, eye.Z);
    }
}

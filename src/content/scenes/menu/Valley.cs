namespace Wardkeep.Content.Scenes;

/// <summary>The land behind the main menu: a knoll for the castle at the origin, a road up to it, a lake, and hills beyond.</summary>
internal static class Valley
{
    public const float WaterLevel = -4.2f;
    public const float RoadHalfWidth = 1.9f;

    /// <summary>Half the width of the land over its distance from the viewer; enough for the widest screens.</summary>
    public const float Spread = 1.25f;

    private const float Floor = -3;
    private const int Rows = 74;
    private const int Columns = 96;
    private const float Nearest = 14;
    private const float Farthest = 330;
    private const int RoadSteps = 48;

    public static readonly Vector3 Viewpoint = new(-6.5f, 9.5f, -41);

    private static readonly Vector2 Lake = new(-17, 50);
    private static readonly Vector2 LakeRadii = new(22, 26);

    /// <summary>The middle of the road, from the gate to the foot of the picture.</summary>
    public static Vector2[] Road { get; } = [.. Enumerable.Range(0, RoadSteps + 1).Select(step => RoadAt((float)step / RoadSteps))];

    public static Mesh Ground => field ??= new Mesh([.. Meadow(), .. RoadSurface()]);

    public static Model Water => field ??= Model.Named("Lake")
        .Add(Shape.Cylinder(12, 1.5f, 0.1f).Scaled(LakeRadii.X, 1, LakeRadii.Y).At(Lake.X, WaterLevel - 0.1f, Lake.Y),
            Paint.Hex(0x58B4E8).Gleaming);

    public static Vector3 GroundAt(Vector2 place) => new(place.X, HeightAt(place), place.Y);

    public static float DistanceToRoad(Vector2 place) => Road.Min(point => Vector2.Distance(point, place));

    /// <summary>The place that lies so far ahead of the viewer, and so far aside for each unit of that.</summary>
    public static Vector2 InView(float aside, float distance) => new(Viewpoint.X + aside * distance, Viewpoint.Z + distance);

    private static float HeightAt(Vector2 place)
    {
        var distance = place.Length();
        var knoll = 1 - Smooth(8.5f, 22, distance);
        var hills = Smooth(24, 150, distance) * 6 * (1 + GroundNoise.Patches(place.X, place.Y, size: 48, seed: 3));
        var basin = 1 - Smooth(0.7f, 1.35f, ((place - Lake) / LakeRadii).Length());
        return float.Lerp(float.Lerp(Floor + hills, 0, knoll), WaterLevel - 1.2f, basin);
    }

    private static float Smooth(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static Vector2 RoadAt(float share)
    {
        Vector2[] guides = [new(-2.2f, -4.2f), new(-7, -13), new(-14, -9), new(-4, -17), new(-9, -27)];
        for (var count = guides.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                guides[i] = Vector2.Lerp(guides[i], guides[i + 1], share);
        }

        return guides[0];
    }

    /// <summary>The grid widens with the distance, so that its facets are all about as large in the picture.</summary>
    private static IEnumerable<Vertex> Meadow() => Facets(Rows, Columns, (row, column) =>
    {
        var place = InView(Spread * (2f * column / Columns - 1), Nearest * MathF.Pow(Farthest / Nearest, (float)row / Rows));
        var point = GroundAt(place);
        var grass =
            Color.Lerp(Color.Hex(0x5C9E3C), Color.Hex(0x8FC44E), (1 + GroundNoise.Patches(place.X, place.Y, size: 11, seed: 1)) / 2);
        return (point, Color.Lerp(Color.Hex(0xDCC68C), grass, Smooth(WaterLevel + 0.1f, WaterLevel + 0.7f, point.Y)));
    });

    private static IEnumerable<Vertex> RoadSurface()
    {
        const float Lift = 0.09f;
        (float Aside, int Color)[] section =
            [(-1.2f, 0x7DA844), (-1, 0xB48A53), (-0.6f, 0xDDB97E), (0.6f, 0xDDB97E), (1, 0xB48A53), (1.2f, 0x7DA844)];
        return Facets(RoadSteps - 1, section.Length - 1, (row, column) =>
        {
            var ahead = Vector2.Normalize(Road[row + 1] - Road[row]);
            var wear = 1 + 0.07f * GroundNoise.Speckle(row, column / 2, seed: 2);
            var place = Road[row] + new Vector2(ahead.Y, -ahead.X) * section[column].Aside * RoadHalfWidth * wear;
            return (GroundAt(place) + Vector3.UnitY * Lift, Color.Hex(section[column].Color));
        });
    }

    /// <summary>Flat triangles over a grid whose columns run to the right of its rows' direction.</summary>
    private static IEnumerable<Vertex> Facets(int rows, int columns, Func<int, int, (Vector3 Point, Color Color)> cornerAt)
    {
        (int Row, int Column)[][] halves = [[(0, 0), (1, 0), (1, 1)], [(0, 0), (1, 1), (0, 1)]];
        return from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               from half in halves
               let corners = Array.ConvertAll(half, step => cornerAt(row + step.Row, column + step.Column))
               let normal = Vector3.Normalize(Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point))
               from corner in corners
               select new Vertex(corner.Point, normal, corner.Color);
    }
}

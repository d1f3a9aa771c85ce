namespace Wardkeep.Game.LevelGen;

/// <summary>Where the battle camera starts, and how far it may go.</summary>
public sealed partial class MapLoader
{
    private const int PlacesOfALuckyCorner = 6;
    private const float OpeningRise = 2;

    /// <summary>The picture less a thin band along its edges, where a thing is cut off or hard to make out.</summary>
    private static readonly Rect InSight = new(0.02f, 0.03f, 0.98f, 0.97f);

    public TouchCamera? touchCamera;

    /// <summary>The battle screen's controls that lie over the field from the start, which the opening view keeps clear.</summary>
    public List<SceneObject> controls = [];

    /// <summary>How far from the castle the camera starts, for the top corners and for the bottom ones.</summary>
    public float TouchCameraFactor = 30, TouchCameraFactorBottom = 6;

    /// <summary>World units to a grid cell, for the camera's bounds.</summary>
    public float TouchCameraScaleFactor = 1;

    /// <summary>Added to the road's extent on each side, so the low sides need negative margins to widen the bounds.</summary>
    public int LeftDopPoint = 40, RighDopPoint = 40, TopDopPoint = 40, BotDopPoint = 40;

    /// <summary>The camera's world x and z that put a castle into a corner of the screen.</summary>
    public Vector2 CameraStart(Vector3 castle, CastlePositionOnScreen corner) => new Vector2(castle.X, castle.Z) + corner switch
    {
        CastlePositionOnScreen.TopLeft => TouchCameraFactor * new Vector2(0.5f, 2),
        CastlePositionOnScreen.TopRight => TouchCameraFactor * new Vector2(2, 0.5f),
        CastlePositionOnScreen.BotLeft => TouchCameraFactorBottom * new Vector2(0.25f, 4),
        _ => TouchCameraFactorBottom * new Vector2(4, 0.25f),
    };

    /// <summary>Bounds the camera to a map, and moves it to where the map opens.</summary>
    public void SetUpCamera(MapData map)
    {
        if (touchCamera is not { } camera)
            return;

        var start = ChooseStart(map, camera);
        camera.PlaceCamera(start);
        var (min, max) = MapGrid.Extent(map.TerrainLine);
        camera.RightPoint = (TouchCameraScaleFactor * max.Y) + RighDopPoint;
        camera.LeftPoint = (TouchCameraScaleFactor * min.Y) + LeftDopPoint;
        camera.TopPoint = (TouchCameraScaleFactor * max.X) + TopDopPoint;
        camera.BotPoint = (TouchCameraScaleFactor * min.X) + BotDopPoint;
        StartRoutine(InitTouchCamera(camera, new Vector2(start.X, start.Z)));
    }

    private static IEnumerator<Wait> InitTouchCamera(TouchCamera camera, Vector2 start)
    {
        // The camera measures the ground that it sees, so the scene must have settled first.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        camera.Init();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        camera.MoveCamera(start.X, start.Y);
        camera.WidenBoundsToHere();
    }

    /// <summary>
    /// The first place and height of the camera: over the map's corner if that shows everything clear of the controls, else
    /// the best start from the usual height or, where a narrow window shows too little between the controls, from higher up.
    /// </summary>
    private Vector3 ChooseStart(MapData map, TouchCamera camera)
    {
        var (lens, corner) = (camera.View, CameraStart(map.CastleData.Position, map.CastlePositionOnScreen));
        var (covered, castle) = (controls.ConvertAll(CoveredArea.InPicture), CastleShape());
        var usual = new OpeningView(map, lens, InSight, covered, castle);

        // A corner is chosen for a wide window, and a random map's by nobody: its view may hold little but forest.
        var wanted = MapLevel == RandomLevel ? PlacesOfALuckyCorner : OpeningView.FewestPlaces;
        if (usual.IsGood(corner, wanted) && usual.IsClear(corner))
            return new Vector3(corner.X, lens.Position.Y, corner.Y);

        // Higher up, the field shows smaller and so more of it fits between the controls.
        var starts = new List<(OpeningView View, Vector2 Start, float Height)>();
        for (var height = lens.Position.Y; height <= camera.MaxZoom; height += OpeningRise)
        {
            var opening = new OpeningView(map, lens with { Position = lens.Position.WithY(height) }, InSight, covered, castle);
            var best = opening.BestStart();
            if (opening.IsClear(best))
                return new Vector3(best.X, height, best.Y);

            starts.Add((opening, best, height));
        }

        var (_, start, rise) = starts.MaxBy(each => each.View.Merit(each.Start));
        return new Vector3(start.X, rise, start.Y);
    }

    /// <summary>
    /// The castle's outermost points from its foot, unturned and at a scale of one: for each of a spread of directions the
    /// point of its models that reaches furthest that way, which is all that its outline in a picture depends on.
    /// </summary>
    private List<Vector3> CastleShape()
    {
        if (Castle is not { } castle)
            return [];

        var unturn = Quaternion.Inverse(castle.Rotation);
        var points = castle.Owner.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh is { } mesh ? mesh.Vertices.ToArray().Select(vertex => renderer.Transform.ToWorld(vertex.Position)) : [])
            .Select(point => Vector3.Transform(point - castle.Position, unturn) / castle.Scale.X)
            .ToList();
        if (points.Count == 0)
            return [];

        int[] steps = [-2, -1, 0, 1, 2];
        var directions = steps.SelectMany(x => steps.SelectMany(y => steps.Select(z => new Vector3(x, y, z))))
            .Where(way => way != Vector3.Zero);
        return [.. directions.Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct()];
    }
}

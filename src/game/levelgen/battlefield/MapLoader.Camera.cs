namespace Wardkeep.Game.LevelGen;

/// <summary>Where the battle camera starts, and how far it may go.</summary>
public sealed partial class MapLoader
{
    private const int PlacesOfALuckyCorner = 6;

    public TouchCamera? touchCamera;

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

        var start = ChooseStart(map, camera.View);
        camera.MoveCamera(start.X, start.Y);
        var (min, max) = MapGrid.Extent(map.TerrainLine);
        camera.RightPoint = (TouchCameraScaleFactor * max.Y) + RighDopPoint;
        camera.LeftPoint = (TouchCameraScaleFactor * min.Y) + LeftDopPoint;
        camera.TopPoint = (TouchCameraScaleFactor * max.X) + TopDopPoint;
        camera.BotPoint = (TouchCameraScaleFactor * min.X) + BotDopPoint;
        StartRoutine(InitTouchCamera(camera, start));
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

    private Vector2 ChooseStart(MapData map, View lens)
    {
        var start = CameraStart(map.CastleData.Position, map.CastlePositionOnScreen);
        var opening = new OpeningView(map, lens);

        // A corner is chosen for a wide window, and a random map's by nobody: its view may hold little but forest.
        var wanted = MapLevel == RandomLevel ? PlacesOfALuckyCorner : OpeningView.FewestPlaces;
        return opening.IsGood(start, wanted) ? start : opening.BestStart();
    }
}

namespace Wardkeep.DevTools.Maps;

/// <summary>What the battle camera shows when a map opens.</summary>
public static class OpeningView
{
    /// <summary>The part of the picture that the battle screen's controls leave free.</summary>
    private static readonly Vector2 FreeFrom = new(0.08f, 0.15f), FreeTo = new(0.92f, 0.86f);

    /// <summary>The corner for the castle that shows the most build places and road, and above all the way to its gate.</summary>
    public static CastlePositionOnScreen BestCorner(MapLoader loader, MapData map)
    {
        const int CellsWorthAPlace = 25, ApproachCells = 45, ApproachWorth = 8;
        var road = BuildPlacePlanner.CellsOf(map.TerrainLine).Select(cell => MapGrid.ToWorld(cell)).ToList();
        var lens = Battlefield.AddCamera(new SceneObject("Dormant"));
        return Enum.GetValues<CastlePositionOnScreen>().MaxBy(corner =>
        {
            var view = Of(loader, lens, map, corner);
            return (map.DropAreData.Count(place => Shows(view, place.Position)) * CellsWorthAPlace)
                + road.Count(point => Shows(view, point))
                + (road.TakeLast(ApproachCells).Count(point => Shows(view, point)) * ApproachWorth);
        });
    }

    /// <summary>Moves a battle camera to where it would start, and gives its view.</summary>
    public static View Of(MapLoader loader, Camera lens, MapData map, CastlePositionOnScreen corner)
    {
        var start = loader.CameraStart(map.CastleData.Position, corner);
        lens.Transform.Position = new Vector3(start.X, lens.Transform.Position.Y, start.Y);
        return lens.View;
    }

    public static bool Shows(View view, Vector3 point)
    {
        var place = view.Project(point).AsVector2();
        return Vector2.Clamp(place, FreeFrom, FreeTo) == place;
    }
}

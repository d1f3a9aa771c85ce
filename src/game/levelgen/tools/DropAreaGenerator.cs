namespace Wardkeep.Game.LevelGen;

/// <summary>Puts build places beside the road of the authoring scene.</summary>
public sealed class DropAreaGenerator(TerrainLineGenerator terrainLineGenerator, SceneObject parent) : LayerGenerator(terrainLineGenerator)
{
    private const int AttemptsPerPlace = 10;

    public List<DropItem> PrefabItems = [];

    /// <summary>The least distance between build places.</summary>
    public int DropAreWidth = 10;

    /// <summary>The distance beyond the road's edge.</summary>
    public int Dop = 5;

    /// <summary>The cells that the scan skips after each find.</summary>
    public int Step;

    public List<GridPoint> FreePosition { get; private set; } = [];

    public List<DropArea> AllDropAreas { get; } = [];

    public void FindFreePoints() => FreePosition = Carver.Survey().Scan((Carver.roadWidth / 2) + Dop, Step).ConvertAll(spot => spot.Point);

    public void DrawSome(int count, int level)
    {
        for (var i = 0; i < count; i++)
        {
            for (var attempt = 0; attempt < AttemptsPerPlace && FreePosition.Count > 0; attempt++)
            {
                var point = Pick(FreePosition);
                if (!HasRoomAt(point))
                    continue;

                DrawAt(point, level);
                break;
            }
        }
    }

    /// <summary>Asks the scene, which also holds the places of a map that was loaded.</summary>
    public bool HasRoomAt(GridPoint point) => parent.Children.All(other =>
        Vector2.Distance(MapGrid.ToCells(other.Transform.Position, positionFactor), point.ToVector()) >= DropAreWidth);

    public void DrawAt(GridPoint point, int level)
    {
        FreePosition.Remove(point);
        var item = Pick(PrefabItems.FindAll(each => each.Level == level));
        var placed = Create(item.Prefab, item.Scale, parent, point.ToVector());
        SetOnGround(placed);

        // Saving the map numbers the places properly.
        var area = placed.Require<DropArea>();
        area.Id = 1;
        AllDropAreas.Add(area);
    }

    public void CrashClear()
    {
        FreePosition.Clear();
        AllDropAreas.Clear();
        parent.DestroyChildrenNow();
    }
}

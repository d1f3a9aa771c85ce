namespace Wardkeep.Game.LevelGen;

/// <summary>Lines the road of the authoring scene with walls.</summary>
public sealed class WallGenerator(TerrainLineGenerator terrainLineGenerator, SceneObject parent) : LayerGenerator(terrainLineGenerator)
{
    public List<PrefabItem> wallItems = [];

    /// <summary>The least distance between two walls that run the same way.</summary>
    public int Step = 5;

    /// <summary>The distance beyond the road's edge when the road is sunken, and when it is raised.</summary>
    public int dopGrassAbove, dop = 1;

    private readonly List<SceneObject> walls = [];
    private WallSpots freePosition = new([]);

    public static bool CheckPosition(GridPoint point, bool[,] map, BlockType type, int deep, IReadOnlyList<GridPoint> road) =>
        Roadside.CheckPosition(point, map, type, deep, road);

    public void FindFreePoints()
    {
        var offset = (Carver.roadWidth / 2) + (Carver.minHeight < Carver.maxHeight ? dopGrassAbove : dop);
        freePosition = new WallSpots(Carver.Survey().Scan(offset));
    }

    public void DrawSomeWalls(int count) => freePosition.Scatter(count, Step, (point, yaw) =>
    {
        var item = Pick(wallItems);
        var wall = Create(item.Prefab, item.Scale, parent, point);
        wall.Transform.LocalPosition += Vector3.UnitY * item.HeightPosition;
        wall.Transform.LocalRotation = Rotation.Yaw(yaw);
        walls.Add(wall);
    });

    /// <summary>Removes one wall at random. Its place does not become free again.</summary>
    public void Delete()
    {
        if (walls.Count == 0)
            return;

        var wall = Pick(walls);
        walls.Remove(wall);
        wall.DestroyNow();
    }

    public void CrashClear()
    {
        freePosition = new WallSpots([]);
        walls.Clear();
        parent.DestroyChildrenNow();
    }
}

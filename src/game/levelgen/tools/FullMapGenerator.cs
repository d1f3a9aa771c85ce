namespace Wardkeep.Game.LevelGen;

/// <summary>The map authoring tool's driver: its commands make a whole map, edit its road, or redo one layer.</summary>
public sealed partial class FullMapGenerator : Component
{
    public MapLoader? mapLoader;
    public required TerrainLineGenerator terrainLineGenerator;
    public SplatAlphaDrawer? splatAlphaDrawer;
    public required ForestGenerator forestGenerator;
    public WallGenerator? wallGenerator;
    public DropAreaGenerator? dropAreaGenerator;
    public CastleCreator? castleCreator;
    public required EnvironmentGenerator environmentGenerator;
    public AstarPathMapGenerator? astarPathMapGenerator;

    /// <summary>What the road editor is given for a new road.</summary>
    public int RoadWidth = 10, CountPointsInRoad = 10, MinWallWidth = 10;

    /// <summary>The cells by which the four shift commands move the road.</summary>
    public int Step = 10;

    public bool IsClearMap { get; private set; }

    /// <summary>The length in cells from which the numbers of walls and build places follow. Edits to the road leave it.</summary>
    public int roadLength { get; set; }

    private List<GridPoint> Road => terrainLineGenerator.generatedLine;

    public void GenerateNewMap()
    {
        mapLoader?.ClearAll();
        IsClearMap = false;
        GenerateTerrain();
        roadLength = MapGrid.Length(Road);
        ReDrawAlpha();
        GenerateLayers();
    }

    public void GenerateTerrain()
    {
        terrainLineGenerator.roadWidth = RoadWidth;
        terrainLineGenerator.dopRoadWidth = MinWallWidth;
        terrainLineGenerator.countPoints = CountPointsInRoad;
        terrainLineGenerator.GenerateLine();
        ReDrawAlpha();
    }

    public void ReDrawAlpha()
    {
        splatAlphaDrawer?.Draw();
        castleCreator?.SetPosition();
    }

    public void ReCreateTerrain()
    {
        if (astarPathMapGenerator is not { } graph)
            return;

        graph.ReDrawTerainAndSplat();
        terrainLineGenerator.SetHeights();
        splatAlphaDrawer?.Draw();
        graph.line = Road;
        graph.FindPath(save: false);
    }

    public void TryAddPoint()
    {
        terrainLineGenerator.TryAddPoint(draw: true);
        ReDraw();
    }

    public void RemovePoint()
    {
        terrainLineGenerator.RemovePoint();
        ReDraw();
    }

    public void RecalculateLastPoint()
    {
        terrainLineGenerator.RecalculateLastPoint();
        ReDraw();
    }

    public void Left() => Shift(new GridPoint(-Step, 0));

    public void Right() => Shift(new GridPoint(Step, 0));

    public void Up() => Shift(new GridPoint(0, -Step));

    public void Down() => Shift(new GridPoint(0, Step));

    /// <summary>Draws the road's start back to the edge of the grid, then makes the ground and every layer anew.</summary>
    public void ReDraw()
    {
        if (Road is [var first, var second, ..])
        {
            var farEdge = terrainLineGenerator.Resolution - 1;
            Road[0] = first.X == second.X
                ? first with { Y = second.Y < first.Y ? farEdge : 0 }
                : first with { X = second.X < first.X ? farEdge : 0 };
        }

        terrainLineGenerator.SetHeights();
        ReDrawAlpha();
        ReCreateTerrain();
        GenerateLayers();
    }

    private void Shift(GridPoint by)
    {
        for (var i = 0; i < Road.Count; i++)
            Road[i] += by;

        ReDraw();
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>Stands the authoring scene's castle and portal at the two ends of the road.</summary>
public sealed class CastleCreator(TerrainLineGenerator terrainLineGenerator, Transform castle, Transform spawnerTransform)
{
    public float positionFactor = MapGrid.CellsPerUnit;

    /// <summary>A portal on an edge of the grid is moved this many cells inward.</summary>
    public float portalMoveFactor = 5;

    public int farEdge = RoadEnds.DefaultFarEdge;

    public void SetPosition()
    {
        var road = terrainLineGenerator.generatedLine;
        if (road.Count == 0)
            return;

        castle.Position = MapGrid.ToWorld(road[^1], 0, positionFactor);
        spawnerTransform.LocalPosition = MapGrid.ToWorld(RoadEnds.PortalPoint(road, portalMoveFactor, farEdge), 0, positionFactor);
        if (road.Count == 1)
            return;

        castle.Rotation = RoadEnds.CastleRotation(road);
        spawnerTransform.Rotation = RoadEnds.PortalRotation(road);
    }
}

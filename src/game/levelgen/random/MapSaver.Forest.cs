namespace Wardkeep.Game.LevelGen;

/// <summary>The trees: a ring around the field, and woods wherever the road leaves room.</summary>
public sealed partial class MapSaver
{
    private const int CandidateStride = 2;

    private void GenerateForest()
    {
        // The forest's distances are world distances, so its candidates are world (x, z) pairs.
        var woods = new CandidatePool(PointsAwayFromRoad().Select(point => new Vector2(point.Y, point.X) / positionFactor));
        foreach (var place in MapData.DropAreData)
            ClearTreesAround(woods, place.Position, dropAreaTreeOffset);

        ClearTreesAround(woods, MapData.CastleData.Position, castleTreeOffset);
        ClearTreesAround(woods, MapData.Portal.Position, portalTreeOffset);

        var ring = CandidatePool.Ring(dopBoxSize, nonTreesWidth, moveFactor, CandidateStride);
        new CandidatePool(ring.Select(point => point / positionFactor)).Scatter(int.MaxValue, distanceBettweenTrees, DrawTreeOnPosition);

        var spacing = distanceBettweenTrees * distanceBettweenTrees;
        woods.Scatter(woods.Count * treesCountPerTenPoints / 10, () => Chance.Range(0.6f * spacing, 0.8f * spacing), DrawTreeOnPosition);
    }

    private void ClearTreesAround(CandidatePool woods, Vector3 centre, float squaredDistance)
    {
        var rise = PlateauHeight - centre.Y;
        woods.RemoveNear(new Vector2(centre.X, centre.Z), squaredDistance - (rise * rise));
    }

    private void DrawTreeOnPosition(Vector2 ground)
    {
        var kind = Pick(treePrefabs);
        var scale = kind.Scale * Chance.Range(treeScaleFactor.X, treeScaleFactor.Y);
        MapData.TreesData.Add(new MapDataItem(kind.Prefab.Name, scale, new Vector3(ground.X, PlateauHeight, ground.Y), RandomYaw()));
    }

    private IEnumerable<Vector2> PointsAwayFromRoad()
    {
        for (var x = 0; x < heightMapResolution; x += CandidateStride)
        {
            for (var y = 0; y < heightMapResolution; y += CandidateStride)
            {
                if (MapGrid.SquaredDistanceToRoad(Line, new Vector2(x, y)) > distanceToRoad * distanceToRoad)
                    yield return new Vector2(x, y);
            }
        }
    }

    private static Quaternion RandomYaw() => Rotation.Yaw(Chance.Range(0, 360));
}

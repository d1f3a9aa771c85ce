/*
 * Fills the current MapData with lights, grass and road decoration. Each generator gathers
 * candidate cells in a pool, lets Scatter choose and thin them, and turns each chosen point into
 * an item through CreateMapDataItem, in some cases replacing its rotation or position. Grass also
 * reads DropAreData, so build places must be recorded before it runs.
 */
using System.Diagnostics;

namespace Wardkeep.Game.LevelGen;

/// <summary>Lanterns, light shafts, grass, and the decoration of the road and its bends.</summary>
public sealed partial class MapSaver
{
    /// <summary>
    /// Half the road's width is added to dopLight: width 14 and dopLight 2 give an offset of 9. The
    /// yaw replaces the kind's own rotation.
    /// </summary>
    private void GenerateLight() =>
        new LanternSpots(ScanRoadside(dopLight + (roadWidth / 2), lightStep)).Scatter(countLights, lightDistance, (point, yaw) =>
            MapData.LightData.Add(CreateMapDataItem(point, lanternPrefabs) with { Rotation = Rotation.Yaw(yaw) }));

    private void GenerateLightShaftsPoints() =>
        CandidatePool.Of(ScanRoadside(dopShafts, stepShafts)).Scatter(countLightShafts, lightShaftsDistance, point =>
            MapData.LightData.Add(CreateMapDataItem(point, lightShaftsPrefabs)));

    private void GenerateGrassEnvironment()
    {
        var stopwatch = Stopwatch.StartNew();
        var ring = new CandidatePool(CandidatePool.Ring(dopBoxSize, nonGrassWidth, grassMoveFactor, CandidateStride));
        Log.Info($"dopGrassFreePosition{ring.Count}");
        LogLap("GetDopGrassFreePositions ", stopwatch);

        // With no real limit on the count, drawing ends when the spacing has used up the ring.
        ring.Scatter(int.MaxValue, distanceBettweenBushes, PlaceGrass);
        LogLap("CreateDopBush ", stopwatch);

        var meadow = FindGrassFreePoints();
        LogLap("FindGrassFreePoints ", stopwatch);

        // Multiplying before dividing matters: 3 per ten over 25 points gives 7, not 6. The
        // spacing is redrawn after each placement.
        meadow.Scatter(countEnvironmentPerTenPoints * meadow.Count / 10, DrawSquaredSpacing, PlaceGrass);
        LogLap("TryAddGrassEnvironment ", stopwatch);

        float DrawSquaredSpacing() => MathF.Pow(Chance.Range(minGrassEnvDistance, maxGrassEnvDistance + 1), 2);
    }

    private CandidatePool FindGrassFreePoints()
    {
        var meadow = new CandidatePool(PointsAwayFromRoad());
        foreach (var place in MapData.DropAreData)
        {
            var cell = MapGrid.ToCells(place.Position, positionFactor);
            // RemoveNear expects a squared distance, so the factor is squared too: 400 with a
            // factor of 2 gives 100, clearing points under 10 cells away.
            meadow.RemoveNear(new Vector2((int)cell.X, (int)cell.Y), dropAreaTreeOffset / (positionFactor * positionFactor));
        }

        return meadow;
    }

    private void PlaceGrass(Vector2 point)
    {
        var item = CreateMapDataItem(point, grassPrefabs);
        MapData.GrassData.Add(item with { Position = item.Position + (Vector3.UnitY * PlateauHeight), Rotation = RandomYaw() });
    }

    private void GenerateRoadEnvironment() =>
        CandidatePool.Of(ScanRoadside(dopRoad, stepRoad)).Scatter(countRoadEnvironments, raodEnvDistance, point =>
        {
            var item = CreateMapDataItem(point, roadPrefabs);
            // Spacing is judged on the unshifted point, so two decals can end up closer than
            // raodEnvDistance.
            var jitter = GroundDecal.Jitter(item.PrefabName, ground_decal_position_factor);
            MapData.RoadData.Add(item with { Position = item.Position + jitter });
        });

    private void GenerateAngleEnvironment()
    {
        // The last bend is left bare: it may lie in the castle's yard.
        var corners = CandidatePool.Of(Roadside.Corners(Line, bends: Line.Count - 3, roadWidth, angleDop));
        // A road of 6 points offers bends 1 to 3; one of 3 or fewer offers none. Rebuilding the
        // position leaves out the kind's height and minHeight.
        corners.Scatter(countAnglePerTenEnvironmentPoints, angleEnvDistance, point =>
            MapData.AngleRoadData.Add(CreateMapDataItem(point, envConerPrefabs) with { Position = ToWorld(point, 0) }));
    }

    private MapDataItem CreateMapDataItem(Vector2 point, List<EnvironmentItem> kinds)
    {
        var kind = Pick(kinds);
        var position = ToWorld(point, kind.HeightPosition + minHeight);
        return new MapDataItem(kind.Prefab.Name, kind.Scale, position, Rotation.FromAngles(kind.Rotation));
    }

    private static void LogLap(string label, Stopwatch stopwatch)
    {
        Log.Info(label + stopwatch.ElapsedMilliseconds);
        stopwatch.Restart();
    }
}

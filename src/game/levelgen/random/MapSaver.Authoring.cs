/*
 * Lets a developer build a map record by hand and copy the authoring tool's settings into this
 * object. Create runs the generation steps in order for the road in Line, so LoadPreset and
 * SimplifyPath affect a record only when called before it. The public LoadPreset reads the general
 * settings itself and hands forest and scenery to its two private overloads.
 */
using System.Diagnostics;

namespace Wardkeep.Game.LevelGen;

/// <summary>Commands for developers, which the game never calls.</summary>
public sealed partial class MapSaver
{
    /// <summary>Makes a whole record for the road already in <see cref="Line"/>, and logs how long each step took.</summary>
    public MapData Create()
    {
        var stopwatch = Stopwatch.StartNew();
        (string Name, Action Run)[] steps =
        [
            ("Instance Creation", () => MapData = new MapData { TerrainLine = Line }), ("Drop Areas", GenerateDrops), .. LaterSteps,
        ];
        // The first step must stay first: it swaps in a new MapData, and generators such as
        // GenerateLight append to whichever record is current.
        foreach (var (name, run) in steps)
        {
            run();
            LogLap(name + ": ", stopwatch);
        }

        return MapData;
    }

    public void SimplifyPath()
    {
        // Copies the list before points are removed from it, because a record made by Create was
        // handed the same list as its TerrainLine.
        Line = [.. Line];
        MapGrid.RemoveStraightPoints(Line);
    }

    /// <summary>Takes over the authoring tool's settings: those of <paramref name="tool"/>, or else of the one in the scene.</summary>
    public void LoadPreset(FullMapGenerator? tool = null)
    {
        tool ??= World.Current.Find<FullMapGenerator>() ?? throw new InvalidOperationException("No authoring scene is open.");
        (heightMapResolution, heightMapToWorld) = (256, 10);
        // The carver, forest and scenery must be present; castle, walls and drop areas may be
        // null, and the current settings then stay.
        var carver = tool.terrainLineGenerator;
        (roadWidth, minHeight, maxHeight) = (carver.roadWidth, carver.minHeight, carver.maxHeight);
        (treesCountPerTenPoints, wallsCountPerTenPoints) = (tool.CountTreesPerTenPoints, tool.CountWallsPerTenPoints);
        (countDropPerHundredPoints, countEnvironmentPerTenPoints) = (tool.CountDropPerHundredPoints, tool.CountEnvironmentPerTenPoints);
        (countRoadEnvironments, countAnglePerTenEnvironmentPoints) = (tool.CountRoadEnvironments, tool.CountAnglePerTenEnvironmentPoints);
        countLightShafts = tool.CountLightShafts;
        if (tool.castleCreator is { } castle)
            (portalMoveFactor, farEdge) = (castle.portalMoveFactor, castle.farEdge);

        if (tool.wallGenerator is { } walls)
            (wallPrefabs, wallStep) = ([.. walls.wallItems], walls.Step);

        if (tool.dropAreaGenerator is { } drops)
        {
            dropAreaPrefabs = [.. drops.PrefabItems];
            (dropAreaStep, dropAreaDop, dropAreaWidth) = (drops.Step, drops.Dop, drops.DropAreWidth);
        }


        LoadPreset(tool.forestGenerator);
        LoadPreset(tool.environmentGenerator);
    }

    private void LoadPreset(ForestGenerator forest)
    {
        (treePrefabs, treeScaleFactor) = ([.. forest.trees], forest.treeScaleFactor);
        (positionFactor, distanceToRoad) = (forest.positionFactor, forest.DistanceToRoad);
        (dopBoxSize, nonTreesWidth, moveFactor) = (forest.DopBoxSize, forest.NonTreesWidth, (int)forest.moveFactor);
        // Relies on the positionFactor assigned just above, so it has to follow it: a distance of
        // 20 with a factor of 2 becomes 10.
        distanceBettweenTrees = forest.distanceBettweenTrees / positionFactor;
    }

    /// <summary>
    /// Some names change on the way: dop becomes angleDop, and distanceBettweenTrees becomes
    /// distanceBettweenBushes, which is not divided by positionFactor as the forest's distance is.
    /// </summary>
    private void LoadPreset(EnvironmentGenerator scenery)
    {
        (grassPrefabs, envConerPrefabs, roadPrefabs) = ([.. scenery.envItems], [.. scenery.envConerItems], [.. scenery.roadItems]);
        (lanternPrefabs, lightShaftsPrefabs) = ([.. scenery.lightItems], [.. scenery.LightShaftsItems]);
        (lightStep, dopLight) = (scenery.StepLight, scenery.dopLight);
        (countLights, lightDistance) = (scenery.countLights, scenery.LightDistance);
        (stepShafts, dopShafts, lightShaftsDistance) = (scenery.StepShafts, scenery.DopShafts, scenery.LightShaftsDistance);
        (stepRoad, dopRoad, raodEnvDistance) = (scenery.StepRoad, scenery.dopRoad, scenery.RaodEnvDistance);
        (angleDop, angleEnvDistance) = (scenery.dop, scenery.AngleEnvDistance);
        (minGrassEnvDistance, maxGrassEnvDistance) = (scenery.MinGrassEnvDistance, scenery.MaxGrassEnvDistance);
        (nonGrassWidth, grassMoveFactor) = (scenery.NonGrassWidth, (int)scenery.moveFactor);
        (distanceBettweenBushes, ground_decal_position_factor) = (scenery.distanceBettweenTrees, scenery.ground_decal_position_factor);
    }
}

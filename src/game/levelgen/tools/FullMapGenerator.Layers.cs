namespace Wardkeep.Game.LevelGen;

/// <summary>The commands that fill or clear the layers of a map.</summary>
public sealed partial class FullMapGenerator
{
    public int CountTreesPerTenPoints = 4, CountWallsPerTenPoints = 6, CountEnvironmentPerTenPoints = 5;
    public int CountDropPerHundredPoints = 2, CountDropLeveTwoPoints = 3, CountDropLeveThreePoints = 1;
    public int CountLightShafts = 3, CountRoadEnvironments = 10, CountAnglePerTenEnvironmentPoints = 8;

    /// <summary>The sizes of the last generation of each layer, which the adding commands use again.</summary>
    public int CountTrees = 40, CountWalls = 40, CountDropAreas = 10, CountGrassEnvironment = 50;

    public void GenerateLayers()
    {
        GenerateForest();
        GenerateWalls();
        GenerateDrops();
        GenerateAllEnvoronment();
    }

    public void GenerateForest()
    {
        ClearForest();
        CountTrees = forestGenerator.freePosition.Count * CountTreesPerTenPoints / 10;
        forestGenerator.CreateDopTrees();
        AddTrees();
    }

    public void AddTrees() => forestGenerator.CreateSomeTrees(CountTrees);

    public void DeleteLastCreatedTrees() => forestGenerator.DeleteLastCreatedTrees();

    public void ClearForest()
    {
        forestGenerator.CrashClear();
        forestGenerator.FindTreePoints();
    }

    public void GenerateWalls()
    {
        Clear();
        CountWalls = roadLength * CountWallsPerTenPoints / 10;
        AddWalls();
    }

    public void AddWalls() => wallGenerator?.DrawSomeWalls(CountWalls);

    /// <summary>Clears the walls.</summary>
    public void Clear()
    {
        wallGenerator?.CrashClear();
        wallGenerator?.FindFreePoints();
    }

    public void GenerateDrops()
    {
        ClearDrops();
        CountDropAreas = roadLength * CountDropPerHundredPoints / 100;
        dropAreaGenerator?.DrawSome(CountDropAreas, level: 1);
        dropAreaGenerator?.DrawSome(CountDropLeveTwoPoints, level: 2);
        dropAreaGenerator?.DrawSome(CountDropLeveThreePoints, level: 3);
    }

    public void AddDrops() => dropAreaGenerator?.DrawSome(1, level: 1);

    public void AddDropsLevelTwo() => dropAreaGenerator?.DrawSome(1, level: 2);

    public void AddDropsLevelThree() => dropAreaGenerator?.DrawSome(1, level: 3);

    public void ClearDrops()
    {
        dropAreaGenerator?.CrashClear();
        dropAreaGenerator?.FindFreePoints();
    }

    public void GenerateAllEnvoronment()
    {
        environmentGenerator.FindFreePoints();
        GenerateLight();
        GenerateLightShafts();
        GenerateGrassEnvironment();
        GenerateRoadEnvironment();
        GenerateAngleEnvironment();
    }

    public void GenerateLight() => environmentGenerator.GenerateLightPoints();

    public void TryAddLight() => environmentGenerator.TryAddLightPoint();

    public void GenerateLightShafts()
    {
        environmentGenerator.CountLightShafts = CountLightShafts;
        environmentGenerator.GenerateLightShaftsPoints();
    }

    public void TryAddLightShafts() => environmentGenerator.TryAddLightShaftsPoint();

    public void GenerateGrassEnvironment()
    {
        CountGrassEnvironment = CountEnvironmentPerTenPoints * environmentGenerator.grassFreePosition.Count / 10;
        environmentGenerator.CreateDopGrass();
        environmentGenerator.TryAddGrassEnvironment(CountGrassEnvironment);
    }

    public void TryAddGrassEnvironment() => environmentGenerator.TryAddGrassEnvironment();

    public void GenerateRoadEnvironment() => environmentGenerator.TryAddRoadEnvironment(CountRoadEnvironments);

    public void TryAddRoadEnvironment() => environmentGenerator.TryAddRoadEnvironment();

    public void GenerateAngleEnvironment() => environmentGenerator.TryAddAngleEnvironment(CountAnglePerTenEnvironmentPoints);

    public void TryAddAngleEnvironment() => environmentGenerator.TryAddAngleEnvironment();

    /// <summary>Empties every layer, and leaves the ground, the road, the castle and the portal.</summary>
    public void ClearMap()
    {
        ClearForest();
        Clear();
        ClearDrops();
        environmentGenerator.CreashClear();
        IsClearMap = true;
    }
}

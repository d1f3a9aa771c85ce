using System.Diagnostics;
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.DevTools.Bench;

/// <summary>What the rules cost without any drawing: the most crowded battle that the game allows, and a whole mission.</summary>
internal static class LogicBench
{
    private const int Crowd = GlobalEnemyWatcher.limitUnitsOnMap - 1, SmallCrowd = 75;
    private const int Towers = 30;
    private const int WarmUpFrames = 2400, Frames = 1800, Rounds = 5;

    /// <summary>Tough enough to keep every tower firing, frail enough for deaths and spawns to be part of the cost.</summary>
    private const float HpFactor = 4;

    public static IEnumerable<Figure> Measure()
    {
        // The first battle of a process runs code that is not yet fully optimised, so the sizes take turns and the medians count.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Large: Fight(Crowd), Small: Fight(SmallCrowd))).ToList();
        var crowded = rounds.Select(round => round.Large).OrderBy(fight => fight.Mean).ElementAt(Rounds / 2);
        var small = rounds.Select(round => round.Small).OrderBy(fight => fight.Mean).ElementAt(Rounds / 2);
        yield return Figure.AtMost($"logic, {Crowd} monsters and {Towers} towers, mean", crowded.Mean, 1, "ms");
        yield return Figure.AtMost("the same, 99th percentile", crowded.Slowest, 3, "ms");
        yield return Figure.AtMost($"the same against {SmallCrowd} monsters", crowded.Mean / small.Mean, 5, "times");
        yield return Figure.AtMost("allocation in that battle", crowded.Kilobytes, 4, "KB a frame");
        yield return Figure.AtMost("full collections in that battle", crowded.FullCollections, 0);

        var catalogue = CatalogueFiles.Shipped;
        var mission = catalogue.MyMissions.Last(mission => catalogue.GetLevelData(mission.Level) is not null).Level;
        var watch = Stopwatch.StartNew();
        var seconds = Playthroughs.Mission(mission, seed: 0).GameSeconds;
        yield return Figure.AtLeast($"mission {mission} without a window", seconds / watch.Elapsed.TotalSeconds, 100, "times real time");
    }

    private static (double Mean, double Slowest, double Kilobytes, int FullCollections) Fight(int monsters)
    {
        using var game = Stage();
        var spawned = 0;
        for (var frame = 0; frame < WarmUpFrames; frame++)
            KeepCrowd(game.Step(), monsters, ref spawned);

        var milliseconds = new double[Frames];
        GC.Collect();
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            KeepCrowd(game.Step(), monsters, ref spawned);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var kilobytes = (GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0 / Frames;
        Array.Sort(milliseconds);
        return (milliseconds.Average(), milliseconds[Frames * 99 / 100], kilobytes, GC.CollectionCount(2) - collections);
    }

    /// <summary>The roomiest map, with towers of every kind, in a battle that cannot be lost.</summary>
    private static TestGame Stage()
    {
        var catalogue = CatalogueFiles.Shipped;
        var map = catalogue.MyMissions.Select(mission => catalogue.GetMapData(mission.Level)!)
            .First(map => map.DropAreData.Count >= Towers);
        var game = new TestGame().LaunchAsVeteran(0, game => game.Profile.UnlockAllTowers()).EnterBattleOn(map).Run(1);
        MessengerInternal.eventTable.Remove(GameEvents.UnitsOverflow);
        game.Castle.HP = game.Castle.MaxHP = float.MaxValue;

        TowerType[] types = [.. Enum.GetValues<TowerType>().Skip(1).Reverse().Where((_, index) => index % TowerTiers.Count == 0)];
        foreach (var (index, place) in game.BuildPlaces.Take(Towers).Index())
            game.PutTower(types[index % types.Length], place);

        return game;
    }

    /// <summary>Tops the field up with every kind in turn, all along the road, and thins it out when the monsters have bred.</summary>
    private static void KeepCrowd(TestGame game, int monsters, ref int spawned)
    {
        const int RoadStride = 37;

        var census = GlobalEnemyWatcher.Link!;
        for (; census.AliveUnitsCount < monsters; spawned++)
        {
            var position = TestGame.RoadPoint(spawned * RoadStride % GoalTracker.FullPathLength);
            var kind = MonsterTemplates.Kinds[spawned % MonsterTemplates.Kinds.Count];
            game.PutMonster(kind, position, HpFactor, lane: (WalkAlignment)(spawned % 3 - 1));
        }

        if (census.AliveUnitsCount > monsters && Clock.Frame % 6 == 0)
            census.Units.Where(unit => unit.HP > 0).MinBy(unit => unit.MyMovement?.RemainingDistance ?? float.MaxValue)?.ForceKill();
    }
}

using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every mission has waves that can be spawned and beaten.</summary>
public static class WaveCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) =>
        game.Catalogue.MyMissions.SelectMany(mission => Check(mission.Level, game.Catalogue.GetLevelData(mission.Level)));

    public static IEnumerable<ContentFault> Check(int level, LevelSpawnData? waves)
    {
        string file = $"{WaveFile.Folder}/{WaveFile.NameOf(level)}";
        if (waves is not { WaveList.Count: > 0 })
        {
            yield return new(file, "waves", $"mission {level} has none");
            yield break;
        }

        if (waves.LevelId != level)
            yield return new(file, "level", $"says {waves.LevelId}");

        foreach (var wave in waves.WaveList)
        {
            if (wave.Units.Count == 0)
                yield return new(file, $"waves[{wave.WaveNum}]", "is empty");
            if (wave.StartTimeOffset < 0 || wave.WaveLength < 0 || wave.Units.Exists(unit => unit.TimeOffset < 0))
                yield return new(file, $"waves[{wave.WaveNum}]", "has a negative time");
        }
    }
}

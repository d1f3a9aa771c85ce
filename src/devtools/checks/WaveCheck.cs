using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every mission has a wave file of its own level, whose waves each send a monster at no negative time.</summary>
public static class WaveCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) => game.Catalogue.MyMissions.SelectMany(mission =>
        ContentFault.Collect(() => Check(mission.Level, game.Catalogue.levelSpawnDatas.Require(mission.Level))));

    public static IEnumerable<ContentFault> Check(int level, LevelSpawnData waves)
    {
        var faults = waves.LevelId != level ? [("level", $"says {waves.LevelId}")] : WaveFile.Faults(waves);
        return faults.Select(fault => new ContentFault($"{WaveFile.Folder}/{WaveFile.NameOf(level)}", fault.Key, fault.Problem));
    }
}

using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every mission has a wave file of its own level, whose waves each send a monster at no negative time.</summary>
public static class WaveCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) => game.Catalogue.MyMissions.SelectMany(mission =>
        ContentFault.Collect(() => Check(mission.Level, game.Catalogue.levelSpawnDatas.Require(mission.Level))));

    /// <summary>Waves as they stand in memory, by the rules by which the game refuses a file.</summary>
    public static IEnumerable<ContentFault> Check(int level, LevelSpawnData waves) => WaveFile.Faults(level, waves)
        .Select(fault => new ContentFault($"{WaveFile.Folder}/{WaveFile.NameOf(level)}", fault.Key, fault.Problem));
}

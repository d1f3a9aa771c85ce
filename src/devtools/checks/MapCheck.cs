using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every mission has a map that can be built and played on, by the rules by which the game refuses one.</summary>
public static class MapCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) =>
        game.Catalogue.MyMissions.Select(mission => mission.Level).Union(game.Catalogue.MapDatas.Levels).Order()
            .SelectMany(level => ContentFault.Collect(() => Check(level, game.Catalogue.MapDatas.Require(level))));

    /// <summary>A map as it stands in memory, such as the map tool's before it is saved.</summary>
    public static IEnumerable<ContentFault> Check(int level, MapData map) => MapRules.Faults(level, map)
        .Select(fault => new ContentFault($"{MapFile.Folder}/{MapFile.NameOf(level)}", fault.Key, fault.Problem));
}

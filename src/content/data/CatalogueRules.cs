namespace Wardkeep.Content.Data;

/// <summary>
/// What the game refuses in the catalogue's files once they are read, each fault at its file and line. The game refuses them
/// at start and ./dev check names them, so that the two never disagree.
/// </summary>
public static partial class CatalogueRules
{
    /// <summary>The missions panel's row holds so many tabs, and a mission past the last one would never be offered.</summary>
    private static int MissionsHeld => MissionsScreen.MostTabs * MissionsPanel.CountMissionPerTab;

    /// <summary>The first fault of the catalogue read from a folder, if it has one.</summary>
    public static DataFault? FirstFault(ScriptableObjectDatabase catalogue, string folder) =>
        Faults(catalogue).Select(fault => Placed(folder, fault)).FirstOrDefault();

    private static IEnumerable<(string File, string Place, string Key, string Problem)> Faults(ScriptableObjectDatabase catalogue) =>
    [
        .. Missions(catalogue.MyMissions), .. Castle(catalogue.AllCastleUpgrades), .. BuildPlaces(catalogue), .. Towers(catalogue),
        .. Monsters(catalogue.Units), .. Kinds(catalogue),
    ];

    private static IEnumerable<(string, string, string, string)> Missions(Mission[] missions)
    {
        foreach (var (index, mission) in missions.Index())
        {
            var (row, key) = (FileLines.Join("", index), $"level {mission.Level}");
            if (mission.Level != index + 1)
                yield return (CatalogueFiles.Missions, $"{row}.level", key, $"stands where level {index + 1} belongs");

            if (mission.Level > MissionsHeld)
            {
                yield return (CatalogueFiles.Missions, $"{row}.level", key,
                    $"has no tab in the missions panel, whose {MissionsScreen.MostTabs} tabs hold {MissionsHeld}");
            }
        }
    }

    /// <summary>The castle mounts only the towers that its hub can hold.</summary>
    private static IEnumerable<(string, string, string, string)> Castle(CastleUpgradesDatabase castle) =>
        castle.Towers.Except(CastleTarget.MountableTypes)
            .Select(type => (CatalogueFiles.Castle, "towers", "towers", $"the castle cannot mount {type}"));

    private static IEnumerable<(string, string, string, string)> BuildPlaces(ScriptableObjectDatabase catalogue) =>
        Enum.GetValues<CurrentDropAreaBonus>()
            .Where(bonus => bonus != CurrentDropAreaBonus.None && catalogue.GetDropAreaBonus(bonus) is null)
            .Select(bonus => (TowerFile.Name, "buildPlaces", "buildPlaces", $"{bonus} is missing"));

    private static DataFault Placed(string folder, (string File, string Place, string Key, string Problem) fault)
    {
        var path = Path.Combine(folder, fault.File);
        return new DataFault(path, YamlFile.Places(path).LineOf(fault.Place), fault.Key, fault.Problem);
    }
}

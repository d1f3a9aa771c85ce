using static System.FormattableString;

namespace Wardkeep.Content.Data;

/// <summary>
/// What the game refuses in the catalogue's files once they are read, each fault at its file and line. The game refuses them
/// at start and ./dev check names them, so that the two never disagree.
/// </summary>
public static partial class CatalogueRules
{
    /// <summary>The most energy that a mission starts with, which the battle's counter can still show.</summary>
    public const int MostStartEnergy = 100_000;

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

            (string Name, float Value)[] aboveNothing =
                [("difficulty", mission.Difficulty), ("firstGold", mission.FirstGold), ("startSouls", mission.StartSouls)];
            foreach (var (name, value) in aboveNothing.Where(value => value.Value is not > 0))
                yield return (CatalogueFiles.Missions, $"{row}.{name}", key, Invariant($"{name} is {value}, but it must be above 0"));

            // The crystals are paid for the first win, which must not take them.
            if (mission.Crystals < 0)
                yield return (CatalogueFiles.Missions, $"{row}.crystals", key, Invariant($"crystals is {mission.Crystals}, but it must be 0 or more"));

            // The value as read may be rounded far from the one written, so it is not repeated.
            if (mission.StartEnergy is not (>= 1 and <= MostStartEnergy))
                yield return (CatalogueFiles.Missions, $"{row}.startEnergy", key, $"startEnergy must be from 1 to {MostStartEnergy}");
        }
    }

    /// <summary>Each branch of the castle's upgrades is bought level by level, and each level needs its entry.</summary>
    private static IEnumerable<(string, string, string, string)> Castle(CastleUpgradesDatabase castle)
    {
        (string Key, int Count)[] lists =
        [
            ("simpleUpgradeCosts", castle.simpleUpgradeCosts.Count),
            ("reflectValue", castle.ReflectValue.Count),
            ("timeCalmArray", castle.TimeCalmArray.Length),
            ("towers", castle.Towers.Count),
        ];
        // A price of nothing or less would give an upgrade away, or pay crystals for buying it.
        (string Key, int Price)[] prices =
        [
            .. castle.simpleUpgradeCosts.Select(price => ("simpleUpgradeCosts", price)),
            ("firstUpgradeCost", castle.firstUpgradeCost), ("infinityMinApgradeCost", castle.infinityMinApgradeCost),
        ];
        return lists.Where(list => list.Count < DataHolder.maxUpgradesInBranch)
            .Select(list => (CatalogueFiles.Castle, list.Key, list.Key, $"needs {DataHolder.maxUpgradesInBranch} entries"))
            .Concat(prices.Where(price => price.Price <= 0)
                .Select(price => (CatalogueFiles.Castle, price.Key, price.Key, Invariant($"a price is {price.Price}, but it must be above 0"))))
            .Concat(castle.Towers.Except(CastleTarget.MountableTypes)
                .Select(type => (CatalogueFiles.Castle, "towers", "towers", $"the castle cannot mount {type}")));
    }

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

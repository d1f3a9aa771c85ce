/*
 * Compares the waves in the catalogue with the table of introductions and with each mission's
 * plan, and the plan with the mission's start energy and season. Debuts goes over the whole
 * campaign at once, because a kind may turn up in an earlier mission than the one that introduces
 * it; AgainstPlan takes one mission at a time. Run gives each mission its own Collect, so an
 * exception in one leaves the others to be checked.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that the missions send what the player is told: in the introductions, and in each mission's window.</summary>
public static class CampaignCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game) =>
    [
        .. ContentFault.Collect(() => Debuts(game.Catalogue.levelSpawnDatas)),
        .. game.Catalogue.MyMissions.SelectMany(mission => ContentFault.Collect(() => AgainstPlan(mission, game.Catalogue))),
    ];

    /// <summary>A kind must be in the wave that introduces it, and neither sent nor born in an earlier one.</summary>
    public static IEnumerable<ContentFault> Debuts(IEnumerable<LevelSpawnData> campaign)
    {
        var waves = campaign
            .SelectMany(level => level.WaveList.Select(wave => (Mission: level.LevelId, wave.WaveNum, wave.Units))).ToList();

        // A mission whose wave file is missing is named once by the wave check; what it would introduce is beside the point.
        var missions = campaign.Select(level => level.LevelId).ToHashSet();
        foreach (var introduction in Introduction.All.Where(introduction => missions.Contains(introduction.Mission)))
        {
            var (kind, due) = (introduction.Kind, (introduction.Mission, introduction.Wave));
            if (!waves.Exists(wave => (wave.Mission, wave.WaveNum) == due && wave.Units.Exists(unit => unit.Stats.UnitType == kind)))
                yield return Fault(due.Mission, $"waves[{due.Wave}]", $"introduces {kind} but does not send it");

            // Tuples compare by mission first and then by wave: for an introduction due at (12,
            // 3), both (11, 20) and (12, 2) are earlier, and (12, 3) itself is not.
            foreach (var early in waves.Where(wave => (wave.Mission, wave.WaveNum).CompareTo(due) < 0))
            {
                if (early.Units.Exists(unit => Brings(unit.Stats, kind)))
                    yield return Fault(early.Mission, $"waves[{early.WaveNum}]", $"brings {kind} before its introduction");
            }
        }
    }

    private static IEnumerable<ContentFault> AgainstPlan(Mission mission, ScriptableObjectDatabase catalogue)
    {
        // Without both waves and a plan there is nothing to compare, and no fault is given here.
        if (catalogue.GetLevelData(mission.Level) is not { } waves || catalogue.GetLevelSpecialty(mission.Level) is not { } plan)
            yield break;

        if (waves.WaveList.Count != plan.WaveCount)
            yield return Fault(mission.Level, "waves", $"has {waves.WaveList.Count}, and the plan {plan.WaveCount}: run ./dev balance");
        // The plan's figure is rounded before the comparison: 150.4 asks for 150, not 151.
        if (mission.StartEnergy < MathF.Round(plan.StartGold))
        {
            // Places in the missions' list count from 0, so level 5 is looked up at entry 4.
            yield return new(CatalogueFiles.Missions, $"level {mission.Level}", $"needs its plan's start energy, {plan.StartGold:0}",
                YamlLine(CatalogueFiles.Missions, FileLines.Join(FileLines.Join("", mission.Level - 1), "startEnergy")));
        }

        var season = catalogue.GetMapData(mission.Level)!.WinterLevel ? LevelSpecialty.WinterTypes : LevelSpecialty.SummerTypes;
        // Taking away the season's bits leaves the kinds that do not belong: 0110 against a season
        // of 0010 leaves 0100.
        if ((plan.TypesToUse & ~season) is var strangers and not 0)
            yield return new(PlanFile.Name, $"{mission.Level}", $"has {strangers} out of season", YamlLine(PlanFile.Name, $"{mission.Level}"));
    }

    /// <summary>Two generations see through an egg or a shard.</summary>
    private static bool Brings(UnitStats stats, UnitTypes kind, int generations = 2) => stats.UnitType == kind
        || (generations > 0 && stats is HydraStats parent && parent.Children.Any(child => Brings(child, kind, generations - 1)));

    private static ContentFault Fault(int level, string key, string problem)
    {
        var file = $"{WaveFile.Folder}/{WaveFile.NameOf(level)}";
        var path = DataFolder.PathOf(file);
        return new(file, key, problem, File.Exists(path) ? FileLines.OfJson(File.ReadAllBytes(path)).LineOf(key) : 0);
    }

    private static int YamlLine(string file, string place) => YamlFile.Places(DataFolder.PathOf(file)).LineOf(place);
}

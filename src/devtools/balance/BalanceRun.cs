using System.Text.RegularExpressions;
using Wardkeep.DevTools.Hosting;
using static System.FormattableString;

namespace Wardkeep.DevTools.Balance;

/// <summary>Balances levels of a data folder in memory. The folder changes only in <see cref="Write"/>.</summary>
public sealed class BalanceRun(string dataFolder)
{
    private readonly ScriptableObjectDatabase catalogue = CatalogueFiles.Read(dataFolder);
    private readonly List<LevelSpawnData> tuned = [];

    public int LastLevel => catalogue.MyMissions.Length;

    /// <summary>The ranking of the build places of the level balanced last.</summary>
    public DropZoneData? Ranking { get; private set; }

    /// <summary>Each level gets a world of its own, so that its result does not depend on the levels before it.</summary>
    public LevelReport Balance(int level, Action<Balancer> configure)
    {
        using var game = NewGame();
        var balancer = BalanceScene.Load(game.World);
        balancer.SimplifyVisualsOnStart = true;
        configure(balancer);
        BlamingThePlan(level, () => balancer.Balance(level));
        while (balancer.Report is null)
            game.Step();

        Ranking = balancer.DropZoneData;
        tuned.Add(balancer.Report.Level);
        return balancer.Report;
    }

    /// <summary>Leaves a winter brief for a level's map to chance, and gives it as plans.yaml would hold it.</summary>
    public string Suggest(int level, int seed)
    {
        using var game = NewGame();
        Chance.Seed(seed);
        var plan = catalogue.GetLevelSpecialty(level)!;
        BlamingThePlan(level, () => plan.SetRandom(plan.PathLength, plan.DropZoneCount, waveCount: 0));
        var kinds = plan.WaveSpecialties.SelectMany(wave => wave.Units).Select(stats => stats.UnitType).Distinct();
        return $$"""
            {{level}}: {
              waves: {{plan.WaveCount}}, seconds: {{plan.MeanWaveLength:0}}, difficulty: {{plan.RelativeDifficulty}}, gold: {{plan.Gold}},
              crisis: {{plan.Crysis}}, counter: {{plan.CounterStrategy}},
              kinds: [{{string.Join(", ", kinds)}}] }
            """;
    }

    /// <summary>Writes the tuned waves, their missions' difficulty and the pace table, once all of them are made.</summary>
    /// <param name="recordsFolder">Where to leave the table's measurements and the ranking as well, if anywhere.</param>
    public int Write(string? recordsFolder)
    {
        using var game = NewGame();
        Dictionary<string, string> files = [];
        var missions = File.ReadAllText(Path.Combine(dataFolder, CatalogueFiles.Missions));
        foreach (var level in tuned)
        {
            missions = WithDifficulty(missions, level);
            catalogue.levelSpawnDatas.Set(level.LevelId, () => level);
            files[Path.Combine(WaveFile.Folder, WaveFile.NameOf(level.LevelId))] = WaveFile.Format(level);
            files[CatalogueFiles.Missions] = missions;
        }

        var table = new DataAcumulator();
        table.FillData();
        if (recordsFolder is not null)
        {
            table.SaveToFile(recordsFolder);
            Ranking?.SaveToFile(recordsFolder);
        }

        table.Average();
        files[PaceFile.Name] = PaceFile.Format(table);
        foreach (var (name, text) in files)
            WholeFile.Write(Path.Combine(dataFolder, name), text);
        return files.Count;
    }

    /// <summary>A wave that no kind suits is for the designer to mend, so it is reported as a fault of the file.</summary>
    private static void BlamingThePlan(int level, Action plan)
    {
        try
        {
            plan();
        }
        catch (InvalidOperationException refusal)
        {
            throw new InvalidDataException($"{PlanFile.Name}: level {level}: {refusal.Message}", refusal);
        }
    }

    private TestGame NewGame()
    {
        var game = new TestGame();
        ScriptableObjectDatabase.LoadWith(() => catalogue);
        return game;
    }

    /// <summary>Changes two numbers of the hand-written file, and keeps the designer's ratio between them.</summary>
    private string WithDifficulty(string missions, LevelSpawnData level)
    {
        var mission = catalogue.GetMission(level.LevelId)!;
        mission.Difficulty *= level.Difficulty / mission.UnAdjustedDifficulty;
        mission.UnAdjustedDifficulty = level.Difficulty;

        var row = new Regex($@"(?<=\blevel: {level.LevelId},.*)\bdifficulty: [\d.]+, unAdjustedDifficulty: [\d.]+");
        return row.IsMatch(missions)
            ? row.Replace(missions, Invariant($"difficulty: {mission.Difficulty:0.###}, unAdjustedDifficulty: {level.Difficulty:0.###}"))
            : throw new InvalidDataException(
                $"{CatalogueFiles.Missions}: level {level.LevelId} needs 'difficulty: D, unAdjustedDifficulty: U' on its line.");
    }
}

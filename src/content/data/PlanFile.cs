using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.Content.Data;

/// <summary>Reads plans.yaml, the designer's brief for each mission's waves. The road and the build places come from its map.</summary>
public static class PlanFile
{
    public const string Name = "plans.yaml";

    /// <summary>A wave may be this much shorter or longer than its plan says.</summary>
    private const float LengthLeeway = 0.2f;

    /// <summary>Gives every mission its plan. The file is read when the first plan is asked for.</summary>
    public static void AddTo(ScriptableObjectDatabase catalogue, string path)
    {
        var rows = new Lazy<Dictionary<int, Row>>(() => YamlFile.Read<Dictionary<int, Row>>(path));
        foreach (var level in catalogue.MyMissions.Select(mission => mission.Level))
        {
            // A plan is drawn on its map, so a missing or faulty map is named as itself.
            catalogue.LevelSpecialties.Set(level, () => rows.Value.TryGetValue(level, out var row)
                ? row.ToPlan(level, catalogue.MapDatas.Require(level))
                : throw new InvalidDataException($"{path}: mission {level} needs a plan here."));
        }
    }

    private sealed class Row
    {
        public required int Waves { get; set; }
        public required float Seconds { get; set; }
        public required RelativeDifficulty Difficulty { get; set; }
        public required Gold Gold { get; set; }
        public required Crysis Crisis { get; set; }
        public CounterStrategy Counter { get; set; }
        public UnitTypes[] Kinds { get; set; } = [];
        public Dictionary<UnitTypes, int> Debuts { get; set; } = [];

        public LevelSpecialty ToPlan(int level, MapData map)
        {
            var plan = new LevelSpecialty
            {
                UnitPrefab = SimulatedMonster.Hub(),
                Level = level,
                WaveCount = Waves,
                MinWaveLength = Seconds * (1 - LengthLeeway),
                MaxWaveLength = Seconds * (1 + LengthLeeway),
                PathLength = (float)MapGrid.Length(map.TerrainLine) / MapGrid.CellsPerUnit,
                DropZoneCount = map.DropAreData.Count,
                RelativeDifficulty = Difficulty,
                Gold = Gold,
                Crysis = Crisis,
                CounterStrategy = Counter,
                TypesToUse = Kinds.Concat(Debuts.Keys).Aggregate(default(UnitTypes), (all, kind) => all | kind),
                Debuts = Debuts,
            };
            plan.SetUpgrades(level - 1);
            plan.WaveSpecialties = [.. Enumerable.Range(0, Waves).Select(plan.BudgetFor)];
            return plan;
        }
    }
}

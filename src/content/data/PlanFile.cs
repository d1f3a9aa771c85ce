using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.Content.Data;

/// <summary>Reads plans.yaml, the designer's brief for each mission's waves. The road and the build places come from its map.</summary>
public static class PlanFile
{
    public const string Name = "plans.yaml";

    /// <summary>A wave may be this much shorter or longer than its plan says.</summary>
    private const float LengthLeeway = 0.2f;

    private const int MostWaves = 100;

    /// <summary>Gives every mission its plan. The file is read when the first plan is asked for.</summary>
    public static void AddTo(ScriptableObjectDatabase catalogue, string path)
    {
        var names = new DataNames(Path.GetDirectoryName(path)!, kinds: () => catalogue.Units.Select(stats => $"{stats.UnitType}").ToHashSet());
        var rows = new Lazy<Dictionary<int, Row>>(() => DataRules.CheckedYaml(YamlFile.Read<Dictionary<int, Row>>(path), path, names));
        foreach (var level in catalogue.MyMissions.Select(mission => mission.Level))
        {
            // A plan is drawn on its map, so a missing or faulty map is named as itself.
            catalogue.LevelSpecialties.Set(level, () => rows.Value.TryGetValue(level, out var row)
                ? row.ToPlan(level, catalogue.MapDatas.Require(level))
                : throw new InvalidDataException($"{path}: mission {level} needs a plan here."));
        }
    }

    internal sealed class Row
    {
        /// <summary>As many as a wave file may hold.</summary>
        [Holds(Least = 1, Most = MostWaves)]
        public required int Waves { get; set; }

        [Holds(Above = 0, Most = WaveItem.MostSeconds)]
        public required float Seconds { get; set; }

        [Holds]
        public required RelativeDifficulty Difficulty { get; set; }

        [Holds]
        public required Gold Gold { get; set; }

        [Holds]
        public required Crysis Crisis { get; set; }

        [Holds]
        public CounterStrategy Counter { get; set; }

        [Holds(Unique = true, Names = Naming.Kind)]
        public UnitTypes[] Kinds { get; set; } = [];

        /// <summary>Each kind with the wave, from 0, that it has to itself.</summary>
        [Holds(Names = Naming.Kind, Least = 0, Most = MostWaves - 1)]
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

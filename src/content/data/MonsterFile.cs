namespace Wardkeep.Content.Data;

/// <summary>Reads monsters.yaml: each kind's common values, and a row for each of its levels.</summary>
public static class MonsterFile
{
    public const string Name = "monsters.yaml";

    /// <summary>Each kind has three levels, for a battle's growth from its first waves to its last.</summary>
    public const int LevelCount = 3;

    private const float MostSpeed = 50, MostDelay = 600;

    /// <summary>The levels of every kind, each of its children named by the same file.</summary>
    public static List<UnitStats> Read(string path)
    {
        var kinds = Kinds(path);
        var described = kinds.Keys.Select(kind => $"{kind}").ToHashSet();
        DataRules.CheckedYaml(kinds, path, new DataNames(Path.GetDirectoryName(path)!, kinds: () => described));
        var stats = kinds.ToDictionary(kind => kind.Key, kind => kind.Value.ToStats(kind.Key));
        foreach (var parent in stats.Values.SelectMany(levels => levels).OfType<HydraStats>())
            parent.Children = Array.ConvertAll(kinds[parent.UnitType].Children, child => ChildOf(parent, child));

        return [.. stats.Values.SelectMany(levels => levels)];

        // A child has its parent's level, or the highest that its kind has.
        UnitStats ChildOf(UnitStats parent, UnitTypes child) => stats.GetValueOrDefault(child) is { Length: > 0 } levels
            ? levels[Math.Min(parent.Level, levels.Length - 1)]
            : throw new InvalidDataException($"{path}: {parent.UnitType} has the child {child}, which the file does not describe.");
    }

    /// <summary>Each kind's common values and levels, as the file gives them.</summary>
    internal static Dictionary<UnitTypes, Kind> Kinds(string path) => YamlFile.Read<Dictionary<UnitTypes, Kind>>(path);

    /// <summary>Speeds are units a second, delays seconds, and attacks per 100 seconds.</summary>
    internal sealed class Kind
    {
        [Holds(Least = 0, Most = MostSpeed)]
        public float MoveSpeed { get; set; }

        [Holds(Least = 0, Most = 10_000)]
        public float AttackSpeed { get; set; }

        /// <summary>From the castle's centre: a monster that stops farther out than the road's last stretch never reaches it.</summary>
        [Holds(Least = 0, Most = 15)]
        public float AttackOffset { get; set; }

        [Holds(Least = 0, Most = MostDelay)]
        public float MinDelay { get; set; }

        [Holds(Least = 0, Most = MostDelay)]
        public float MaxDelay { get; set; }

        [Holds]
        public bool CanFly { get; set; }

        [Holds(MostEntries = 4, Names = Naming.Kind)]
        public UnitTypes[] Children { get; set; } = [];

        [Holds(Entries = LevelCount, MostEntries = LevelCount)]
        public required Level[] Levels { get; set; }

        public UnitStats[] ToStats(UnitTypes type) => [.. Levels.Select((row, level) => ToStats(type, row, level))];

        private UnitStats ToStats(UnitTypes type, Level row, int level)
        {
            var stats = Children.Length > 0 ? new HydraStats() : new UnitStats();
            stats.SetStats(row.MoveSpeed ?? MoveSpeed, row.Hp, row.Reward, type, level);
            (stats.Damage, stats.AttackSpeed, stats.AttackOffset, stats.CanFly) = (row.Damage, AttackSpeed, AttackOffset, CanFly);
            (stats.MinDelay, stats.MaxDelay) = (row.MinDelay ?? MinDelay, row.MaxDelay ?? MaxDelay);
            return stats;
        }
    }

    internal sealed class Level
    {
        [Holds(Above = 0, Most = 1e9)]
        public required float Hp { get; set; }

        [Holds(Least = 0, Most = 1e6)]
        public float Damage { get; set; }

        [Holds(Least = 0, Most = 100_000)]
        public int Reward { get; set; }

        [Holds(Least = 0, Most = MostSpeed)]
        public float? MoveSpeed { get; set; }

        [Holds(Least = 0, Most = MostDelay)]
        public float? MinDelay { get; set; }

        [Holds(Least = 0, Most = MostDelay)]
        public float? MaxDelay { get; set; }
    }
}

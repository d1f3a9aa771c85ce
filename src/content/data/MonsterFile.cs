namespace Wardkeep.Content.Data;

/// <summary>Reads monsters.yaml: each kind's common values, and a row for each of its levels.</summary>
public static class MonsterFile
{
    public const string Name = "monsters.yaml";

    public static List<UnitStats> Read(string path)
    {
        var kinds = YamlFile.Read<Dictionary<UnitTypes, Kind>>(path);
        var stats = kinds.ToDictionary(kind => kind.Key, kind => kind.Value.ToStats(kind.Key));
        foreach (var parent in stats.Values.SelectMany(levels => levels).OfType<HydraStats>())
            parent.Children = Array.ConvertAll(kinds[parent.UnitType].Children, child => ChildOf(parent, child));

        return [.. stats.Values.SelectMany(levels => levels)];

        // A child has its parent's level, or the highest that its kind has.
        UnitStats ChildOf(UnitStats parent, UnitTypes child) => stats.GetValueOrDefault(child) is { Length: > 0 } levels
            ? levels[Math.Min(parent.Level, levels.Length - 1)]
            : throw new InvalidDataException($"{path}: {parent.UnitType} has the child {child}, which the file does not describe.");
    }

    private sealed class Kind
    {
        public float MoveSpeed { get; set; }
        public float AttackSpeed { get; set; }
        public float AttackOffset { get; set; }
        public float MinDelay { get; set; }
        public float MaxDelay { get; set; }
        public bool CanFly { get; set; }
        public UnitTypes[] Children { get; set; } = [];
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

    private sealed class Level
    {
        public required float Hp { get; set; }
        public float Damage { get; set; }
        public int Reward { get; set; }
        public float? MoveSpeed { get; set; }
        public float? MinDelay { get; set; }
        public float? MaxDelay { get; set; }
    }
}

using static System.FormattableString;

namespace Wardkeep.Content.Data;

/// <summary>The table from which random levels take their pace: hit points per second per gold, by kind and level.</summary>
public static class PaceFile
{
    public const string Name = "pace.yaml";

    private const string Heading = """
        # Written by ./dev balance. The hit points a second that each kind, at each of its levels, brings in the campaign
        # for every energy that the player has had to spend. Random levels space their monsters by it.

        """;

    public static DataAcumulator Read(string path) => new()
    {
        Data =
        [
            .. from kind in DataRules.CheckedYaml(YamlFile.Read<Dictionary<UnitTypes, Dictionary<int, float>>>(path), path, DataNames.OfRoot)
               from level in kind.Value
               select new DataAcumulator.DataStruct(level.Key, kind.Key, level.Value),
        ],
    };

    /// <summary>The text of an averaged table.</summary>
    public static string Format(DataAcumulator table) => Heading + string.Concat(table.Data
        .GroupBy(entry => entry.Type, entry => Invariant($"{entry.UnitLevel}: {entry.HPSPerGold:0.###}"))
        .Select(kind => $"{kind.Key}: {{ {string.Join(", ", kind)} }}\n"));
}

using System.Text.Json;
using static System.FormattableString;

namespace Wardkeep.Content.Data;

/// <summary>
/// A level's waves as compact JSON. A spawn is one line, [kind, level, seconds after the wave's start, lane],
/// followed by a hit-point factor where it has one.
/// </summary>
public static class WaveFile
{
    public const string Folder = "waves";
    public const string Extension = ".json";

    /// <summary>Seconds that a spawn may come after its wave's length, which is written rounded to a tenth.</summary>
    private const float LengthSlack = 1;

    public static string NameOf(int level) => Invariant($"{level:00}{Extension}");

    /// <exception cref="InvalidDataException">A spawn or a field cannot be understood; the message names the line.</exception>
    public static LevelSpawnData Read(string path, ScriptableObjectDatabase catalogue)
    {
        var text = File.ReadAllBytes(path);
        var (key, place) = ("", "");
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            key = place = "level";
            var level = new LevelSpawnData
            {
                LevelId = Field(root, key) is var id && id.TryGetInt32(out var levelId)
                ? levelId
                : throw new FormatException($"{id} is not a level.")
            };
            key = place = "difficulty";
            level.Difficulty = Number(Field(root, key));
            key = place = "waves";
            foreach (var (number, wave) in Field(root, "waves").EnumerateArray().Index())
            {
                key = place = FileLines.Join("waves", number);
                var read = ReadWave(wave, number);
                foreach (var (index, unit) in Field(wave, "units").EnumerateArray().Index())
                {
                    place = SpawnPlace(key, index);
                    read.Units.Add(ReadUnit(unit, catalogue));
                }

                level.WaveList.Add(read);
            }

            return level;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}:{fault.LineNumber + 1}: this is not well-formed JSON.", fault);
        }
        catch (Exception fault) when (fault is FormatException or InvalidOperationException)
        {
            throw new DataFault(path, FileLines.OfJson(text).LineOf(place), key, fault.Message).Refusal();
        }
    }

    /// <summary>The waves of a mission, which must be fit for play.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read, or its waves break a rule; the message names the line.</exception>
    public static LevelSpawnData ReadPlayable(string path, int level, ScriptableObjectDatabase catalogue)
    {
        var waves = Read(path, catalogue);
        var names = new DataNames(DataFolder.Root, kinds: () => catalogue.Units.Select(stats => $"{stats.UnitType}").ToHashSet());
        return Faults(level, waves, names).FirstOrDefault() is ({ } key, var problem, var place)
            ? throw new DataFault(path, FileLines.OfJson(File.ReadAllBytes(path)).LineOf(place), key, problem).Refusal()
            : waves;
    }

    /// <summary>
    /// What makes a mission's waves impossible to play, each with its wave and its place in the file: the wave's own line, or
    /// the spawn's where one spawn is at fault.
    /// </summary>
    public static IEnumerable<(string Key, string Problem, string Place)> Faults(int level, LevelSpawnData waves, DataNames? names = null)
    {
        var insane = DataRules.Faults(waves, names ?? DataNames.OfRoot).ToList();
        foreach (var (place, key, problem) in insane)
            yield return (key, problem, place);
        if (insane.Count > 0)
            yield break;

        if (waves.LevelId != level)
        {
            yield return ("level", $"says {waves.LevelId}", "level");
            yield break;
        }

        foreach (var wave in waves.WaveList)
        {
            var key = FileLines.Join("waves", wave.WaveNum);

            // A monster sent long after the wave's end would hold back the battle's end for as long.
            var late = wave.Units.FindIndex(unit => unit.TimeOffset > wave.WaveLength + LengthSlack);
            if (late >= 0)
                yield return (key, "sends a monster after its length", SpawnPlace(key, late));
        }
    }

    private static string SpawnPlace(string wave, int index) => FileLines.Join(FileLines.Join(wave, "units"), index);

    public static string Format(LevelSpawnData level) =>
        Invariant($"{{\"level\":{level.LevelId},\"difficulty\":{level.Difficulty:0.###},\"waves\":[\n")
        + string.Join(",\n", level.WaveList.Select(Format)) + "\n]}\n";

    private static string Format(WaveItem wave) =>
        Invariant($"{{\"start\":{wave.StartTimeOffset:0.###},\"length\":{wave.WaveLength:0.###},")
        + Invariant($"\"income\":{wave.GoldOnSpawnedFinished:0.###},\"units\":[\n")
        + string.Join(",\n", wave.Units.Select(Format)) + "]}";

    private static string Format(SpawnUnit unit) =>
        Invariant($" [\"{unit.Stats.UnitType}\",{unit.Stats.Level},{unit.TimeOffset:0.###},{(int)unit.WalkAlignment}")
        + (unit.HpModifier == 0 ? "]" : Invariant($",{unit.HpModifier:0.###}]"));

    private static WaveItem ReadWave(JsonElement wave, int number) => new()
    {
        WaveNum = number,
        StartTimeOffset = Number(Field(wave, "start")),
        WaveLength = Number(Field(wave, "length")),
        GoldOnSpawnedFinished = Number(Field(wave, "income")),
    };

    private static SpawnUnit ReadUnit(JsonElement unit, ScriptableObjectDatabase catalogue)
    {
        if (unit.GetArrayLength() is not (4 or 5) || !unit[1].TryGetInt32(out var level)
            || !unit[3].TryGetInt32(out var lane) || lane is < -1 or > 1)
            throw new FormatException($"{unit} is not [kind, level, seconds, lane from -1 to 1].");

        var stats = catalogue.GetUnitStat(Prefs.ParseName<UnitTypes>(unit[0].ToString()), level)
            ?? throw new FormatException($"{MonsterFile.Name} has no {unit[0]} of level {unit[1]}.");
        var hpModifier = unit.GetArrayLength() == 5 ? Number(unit[4]) : 0;
        return new SpawnUnit(stats, Number(unit[2]), (WalkAlignment)lane, hpModifier);
    }

    /// <summary>A number too large for the game would be read as infinity, and a wave that waits for ever.</summary>
    private static float Number(JsonElement value) =>
        value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException($"{value} is too large a number.");

    private static JsonElement Field(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) ? value : throw new FormatException($"\"{name}\" is missing.");
}

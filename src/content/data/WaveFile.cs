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
            var level = new LevelSpawnData { LevelId = Field(root, "level").GetInt32() };
            level.Difficulty = Field(root, "difficulty").GetSingle();
            foreach (var (number, wave) in Field(root, "waves").EnumerateArray().Index())
            {
                key = place = FileLines.Join("waves", number);
                var read = ReadWave(wave, number);
                foreach (var (index, unit) in Field(wave, "units").EnumerateArray().Index())
                {
                    place = FileLines.Join(FileLines.Join(key, "units"), index);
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
        return Faults(level, waves).FirstOrDefault() is ({ } key, var problem)
            ? throw new DataFault(path, FileLines.OfJson(File.ReadAllBytes(path)).LineOf(key), key, problem).Refusal()
            : waves;
    }

    /// <summary>What makes a mission's waves impossible to play, each at its place in the file.</summary>
    public static IEnumerable<(string Key, string Problem)> Faults(int level, LevelSpawnData waves)
    {
        if (waves.LevelId != level)
        {
            yield return ("level", $"says {waves.LevelId}");
            yield break;
        }

        if (waves.WaveList.Count == 0)
            yield return ("waves", "the level has none");
        foreach (var wave in waves.WaveList)
        {
            if (wave.Units.Count == 0)
                yield return (FileLines.Join("waves", wave.WaveNum), "is empty");
            if (wave.StartTimeOffset < 0 || wave.WaveLength < 0 || wave.Units.Exists(unit => unit.TimeOffset < 0))
                yield return (FileLines.Join("waves", wave.WaveNum), "has a negative time");
        }
    }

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
        StartTimeOffset = Field(wave, "start").GetSingle(),
        WaveLength = Field(wave, "length").GetSingle(),
        GoldOnSpawnedFinished = Field(wave, "income").GetSingle(),
    };

    private static SpawnUnit ReadUnit(JsonElement unit, ScriptableObjectDatabase catalogue)
    {
        if (unit.GetArrayLength() is not (4 or 5) || unit[3].GetInt32() is < -1 or > 1)
            throw new FormatException($"{unit} is not [kind, level, seconds, lane from -1 to 1].");

        var stats = catalogue.GetUnitStat(Prefs.ParseName<UnitTypes>(unit[0].ToString()), unit[1].GetInt32())
            ?? throw new FormatException($"{MonsterFile.Name} has no {unit[0]} of level {unit[1]}.");
        var hpModifier = unit.GetArrayLength() == 5 ? unit[4].GetSingle() : 0;
        return new SpawnUnit(stats, unit[2].GetSingle(), (WalkAlignment)unit[3].GetInt32(), hpModifier);
    }

    private static JsonElement Field(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) ? value : throw new FormatException($"\"{name}\" is missing.");
}

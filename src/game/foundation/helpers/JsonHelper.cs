using System.Text.Json;

namespace Wardkeep.Game.Foundation;

/// <summary>The JSON forms in which the profile stores its lists and dictionaries. A bad text is a <see cref="JsonException"/>.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Pretty : Compact);

    public static string ToJson<Tk, T>(Tk[] keys, T[] values) => JsonSerializer.Serialize(new WrapperD<Tk, T>(keys, values), Compact);

    public static T[] FromJson<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? throw new JsonException("The text has no Items.");

    public static Dictionary<Tk, T> FromJsonToDictionary<Tk, T>(string json) where Tk : notnull
    {
        if (JsonSerializer.Deserialize<WrapperD<Tk, T>>(json, Compact) is not ({ } keys, { } values) || values.Length < keys.Length)
            throw new JsonException("The text has no value for each key.");

        var dictionary = new Dictionary<Tk, T>();
        foreach (var (key, value) in keys.Zip(values))
        {
            if (!dictionary.TryAdd(key, value))
                throw new JsonException($"The key {key} occurs twice.");
        }

        return dictionary;
    }

    /// <summary>
    /// The entries of an array text, each on its own: an entry that does not read as a T is null in its place, so that it costs
    /// no other. A text that is no such array is a <see cref="JsonException"/>.
    /// </summary>
    public static T?[] FromJsonEach<T>(string json) where T : struct => [.. FromJson<JsonElement>(json).Select(ReadEntry<T>)];

    /// <summary>
    /// The pairs of a dictionary text, each on its own, as many as the longer of its arrays: a key or a value that is missing or
    /// does not read is null. A text that is no such pair of arrays is a <see cref="JsonException"/>.
    /// </summary>
    public static (Tk? Key, T? Value)[] FromJsonEachPair<Tk, T>(string json) where Tk : struct where T : struct
    {
        if (JsonSerializer.Deserialize<WrapperD<JsonElement, JsonElement>>(json, Compact) is not ({ } keys, { } values))
            throw new JsonException("The text has no Keys and Values.");

        return [.. Enumerable.Range(0, Math.Max(keys.Length, values.Length)).Select(index => (
            index < keys.Length ? ReadEntry<Tk>(keys[index]) : null,
            index < values.Length ? ReadEntry<T>(values[index]) : null))];
    }

    private static T? ReadEntry<T>(JsonElement entry) where T : struct
    {
        try
        {
            return entry.Deserialize<T?>(Compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Wrapper<T>(T[]? Items);

    private sealed record WrapperD<Tk, T>(Tk[]? Keys, T[]? Values);
}

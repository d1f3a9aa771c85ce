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

    private sealed record Wrapper<T>(T[]? Items);

    private sealed record WrapperD<Tk, T>(Tk[]? Keys, T[]? Values);
}

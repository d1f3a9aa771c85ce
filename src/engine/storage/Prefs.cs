using System.Globalization;
using System.Text.Json;

namespace Wardkeep.Engine.Storage;

/// <summary>Typed access to the current world's preferences. A value that does not parse never stops the game.</summary>
public static class Prefs
{
    /// <summary>Appended to a key to name the place where its unusable text is kept.</summary>
    public const string RejectedSuffix = ".rejected";

    private static Preferences Current => World.Current.Preferences;

    public static bool Has(string key) => Current.Store.Read(key) is not null;

    public static string ReadText(string key, string fallback = "") => Current.Store.Read(key) ?? fallback;

    public static int ReadInt(string key, int fallback = 0) =>
        Read(key, fallback, static text => int.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>Reads a number that is only of use from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int ReadInt(string key, int fallback, int min, int max = int.MaxValue) =>
        Read(key, fallback, text => int.Parse(text, CultureInfo.InvariantCulture) is var value && value >= min && value <= max
            ? value
            : throw new FormatException("The number is out of range."));

    public static long ReadLong(string key, long fallback = 0) =>
        Read(key, fallback, static text => long.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>Reads a switch that is stored as 1 or 0.</summary>
    public static bool ReadFlag(string key, bool fallback = false) => ReadInt(key, fallback ? 1 : 0) == 1;

    /// <summary>Reads an enumerator that is stored by its name.</summary>
    public static T ReadEnum<T>(string key, T fallback) where T : struct, Enum => Read(key, fallback, ParseName<T>);

    /// <summary>Parses the stored text. When the parser throws, the text is logged, moved aside and the fallback returned.</summary>
    public static T Read<T>(string key, T fallback, Func<string, T> parse)
    {
        if (Current.Store.Read(key) is not { } text)
            return fallback;

        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Log.Warning($"The stored value of {key} is unusable and was moved to {key}{RejectedSuffix}: {error.Message}");
            Write(key + RejectedSuffix, text);
            Remove(key);
            return fallback;
        }
    }

    /// <summary>Keeps a stored text that could be used only in part beside its key, so that what was lost can still be seen.</summary>
    public static void KeepRejected(string key, string text, string reason)
    {
        Log.Warning($"The stored value of {key} was partly unusable, and its whole text was kept in {key}{RejectedSuffix}: {reason}");
        Write(key + RejectedSuffix, text);
    }

    /// <summary>The enumerator of exactly that name; numbers and lists of names are a <see cref="FormatException"/>.</summary>
    public static T ParseName<T>(string text) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new FormatException($"'{text}' is no {typeof(T).Name}.");

    public static void Write(string key, string text) => Current.Store.Write(key, text);

    public static void Write(string key, long value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Write(string key, bool flag) => Write(key, flag ? 1 : 0);

    public static void Remove(string key) => Current.Store.Remove(key);

    public static void Clear() => Current.Store.Clear();

    /// <summary>Makes the changes durable; false when they are not on disk yet.</summary>
    public static bool Flush() => Current.Flush();

    /// <summary>Holds flushes back until the result is disposed.</summary>
    public static PreferenceBatch Batch() => new(Current);
}

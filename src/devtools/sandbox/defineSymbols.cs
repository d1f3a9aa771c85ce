/*
 * Gathers distinct symbols of at least two characters from key and joins them with semicolons; a
 * shorter or repeated key is skipped silently.
 */
namespace Wardkeep.DevTools.Sandbox;

/// <summary>A developer's list of build symbols.</summary>
public sealed class defineSymbols : Component
{
    public List<string> result { get; } = [];

    public string key { get; set; } = "";

    public void AddKey()
    {
        if (key.Length > 1 && !result.Contains(key))
            result.Add(key);

        SaveDifineSymbols();
    }

    public string SaveDifineSymbols() => string.Join(';', result);
}

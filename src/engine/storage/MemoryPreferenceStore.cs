namespace Wardkeep.Engine.Storage;

/// <summary>A store that forgets everything when the run ends, for worlds that have no data folder.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> values = [];

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string text) => values[key] = text;

    public void Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    public bool Flush() => true;
}

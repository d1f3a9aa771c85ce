namespace Wardkeep.DevTools.Soak;

/// <summary>Passes everything on to a store and notes the keys, so that a new key gets its junk without being listed anywhere.</summary>
public sealed class KeySpy(IPreferenceStore store, ISet<string> keys) : IPreferenceStore
{
    public string? Read(string key)
    {
        keys.Add(key);
        return store.Read(key);
    }

    public void Write(string key, string text)
    {
        keys.Add(key);
        store.Write(key, text);
    }

    public void Remove(string key) => store.Remove(key);

    public void Clear() => store.Clear();

    public bool Flush() => store.Flush();
}

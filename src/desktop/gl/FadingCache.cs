namespace Wardkeep.Desktop.Gl;

/// <summary>Keeps things on the graphics card while they are in use, and frees those that go unused for a whole period.</summary>
/// <param name="period">The number of pictures between two sweeps.</param>
public sealed class FadingCache<TKey, TValue>(int period) where TKey : notnull where TValue : class, IDisposable
{
    private Dictionary<TKey, TValue> fresh = [];
    private Dictionary<TKey, TValue> stale = [];
    private int pictures;

    public TValue? Find(TKey key)
    {
        if (!fresh.TryGetValue(key, out var value) && stale.Remove(key, out value))
            fresh.Add(key, value);
        return value;
    }

    public TValue Add(TKey key, TValue value)
    {
        fresh.Add(key, value);
        return value;
    }

    public void EndPicture()
    {
        if (++pictures % period == 0)
            Sweep();
    }

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var value in stale.Values)
            value.Dispose();
        stale.Clear();
        (fresh, stale) = (stale, fresh);
    }
}

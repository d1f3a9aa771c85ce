namespace Wardkeep.Engine.Storage;

/// <summary>A world's preference store, with the means to hold flushes back while several changes belong together.</summary>
public sealed class Preferences
{
    private int openBatches;
    private bool flushWanted;

    public IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    /// <summary>Whether the last flush that reached the store left changes that are not on disk.</summary>
    public bool IsBehind { get; private set; }

    public bool Flush()
    {
        flushWanted = openBatches > 0;
        if (flushWanted)
            return false;

        IsBehind = !Store.Flush();
        return !IsBehind;
    }

    internal void OpenBatch() => openBatches++;

    internal void CloseBatch()
    {
        if (--openBatches == 0 && flushWanted)
            Flush();
    }
}

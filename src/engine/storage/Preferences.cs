namespace Wardkeep.Engine.Storage;

/// <summary>A world's preference store, with the means to hold flushes back while several changes belong together.</summary>
public sealed class Preferences
{
    private int openBatches;
    private bool flushWanted;

    public IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    public bool Flush()
    {
        flushWanted = openBatches > 0;
        return !flushWanted && Store.Flush();
    }

    internal void OpenBatch() => openBatches++;

    internal void CloseBatch()
    {
        if (--openBatches == 0 && flushWanted)
            Flush();
    }
}

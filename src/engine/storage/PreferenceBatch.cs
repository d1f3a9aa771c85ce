namespace Wardkeep.Engine.Storage;

/// <summary>While one is open, flushes wait for its end, so that its changes reach the disk together.</summary>
public readonly struct PreferenceBatch : IDisposable
{
    private readonly Preferences preferences;

    internal PreferenceBatch(Preferences preferences)
    {
        this.preferences = preferences;
        preferences.OpenBatch();
    }

    public void Dispose() => preferences.CloseBatch();
}

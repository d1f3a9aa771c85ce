namespace Wardkeep.Engine.Platform;

/// <summary>The program of a world without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessApplication : IApplication
{
    public string SystemLanguage { get; set; } = "en";
    public List<string> OpenedAddresses { get; } = [];
    public bool HasBrowser { get; set; } = true;
    public bool HasQuit { get; set; }

    public bool OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        return HasBrowser;
    }

    public void Quit() => HasQuit = true;
}

namespace Wardkeep.Engine.Platform;

/// <summary>The program of a world without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessApplication : IApplication
{
    public string SystemLanguage { get; set; } = "en";
    public List<string> OpenedAddresses { get; } = [];
    public bool HasQuit { get; set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void Quit() => HasQuit = true;
}

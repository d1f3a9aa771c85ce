namespace Wardkeep.Engine.Platform;

/// <summary>What a phone offers the game beyond its window.</summary>
public interface IPhoneHost
{
    /// <summary>Whether an app of that package name is installed and can be started.</summary>
    bool CanLaunch(string packageName);

    /// <summary>Shows a passing message for a few seconds, on whichever thread the host's own interface needs.</summary>
    void ShowToast(string text);
}

namespace Wardkeep.Engine.Platform;

/// <summary>Whether an ad pays for being watched or merely interrupts.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
}

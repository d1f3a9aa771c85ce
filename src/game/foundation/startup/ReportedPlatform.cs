namespace Wardkeep.Game.Foundation;

/// <summary>The kind of device that the game believes it runs on.</summary>
public enum ReportedPlatform
{
    Desktop,
    Android,
}

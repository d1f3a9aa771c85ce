namespace Wardkeep.Engine.Platform;

/// <summary>What can happen to an ad unit.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    Hidden,
    RewardReceived,
}

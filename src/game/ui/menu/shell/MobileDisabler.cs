namespace Wardkeep.Game.UI;

/// <summary>Switches its object off on a phone.</summary>
public sealed class MobileDisabler : Component
{
    protected override void OnCreate()
    {
        if (GameSettings.Current.Platform == ReportedPlatform.Android)
            Owner.Active = false;
    }
}

namespace Wardkeep.Game.UI;

/// <summary>Switches its object off everywhere but on a phone.</summary>
public sealed class PCDisabler : Component
{
    protected override void OnCreate()
    {
        if (GameSettings.Current.Platform != ReportedPlatform.Android)
            Owner.Active = false;
    }
}

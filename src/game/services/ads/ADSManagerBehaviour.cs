namespace Wardkeep.Game.Services;

/// <summary>Starts the ad service, and hosts its timed reloads for the whole run.</summary>
public sealed class ADSManagerBehaviour : Component
{
    protected override void OnCreate()
    {
        if (ADSManager.Link is not null)
            Destroy();
    }

    protected override void OnFirstFrame() => ADSManager.InitServices(this);
}

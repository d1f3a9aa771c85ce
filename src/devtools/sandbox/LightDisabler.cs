namespace Wardkeep.DevTools.Sandbox;

/// <summary>Switches off the lights that its object carries, before they can light the scene.</summary>
public sealed class LightDisabler : Component
{
    protected override void OnCreate()
    {
        foreach (var light in Owner.GetAllInChildren<SeasonLight>())
            light.Owner.Active = false;
    }
}

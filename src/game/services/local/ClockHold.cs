namespace Wardkeep.Game.Services;

/// <summary>Holds the game clock while its object is active, as a phone does while one of its own sheets covers the game.</summary>
public sealed class ClockHold : Component
{
    private float scaleBefore;

    protected override void OnActivated() => scaleBefore = Clock.Scale;

    // Late, because a battle sets its own speed in every frame.
    protected override void OnLateFrame() => Clock.Scale = 0;

    protected override void OnDeactivated() => Clock.Scale = scaleBefore;
}

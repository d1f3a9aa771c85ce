namespace Wardkeep.DevTools.Listen;

/// <summary>Hands each frame's stretch of real time to a recording, as a sound card would take it.</summary>
internal sealed class Ear(Recording recording) : Component
{
    protected override void OnFrame() => recording.Take(Clock.RealDelta);
}

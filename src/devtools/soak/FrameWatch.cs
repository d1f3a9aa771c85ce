namespace Wardkeep.DevTools.Soak;

/// <summary>Looks at the game in every frame, for what can come and go between two of the soak's own looks.</summary>
public sealed class FrameWatch(Action look) : Component
{
    protected override void OnFrame() => look();
}

namespace Wardkeep.DevTools.Sandbox;

/// <summary>Plays a sound from its object, to hear how it carries.</summary>
public sealed class TestLoopSound : Component
{
    public string Sound { get; init; } = "";

    public void PlaySound() => Engine.Audio.Sound.PlayFollowing(Sound, Transform);
}

namespace Wardkeep.Engine.Audio;

/// <summary>Plays sounds by name. An empty name plays nothing; an unknown one is logged and skipped.</summary>
public static class Sound
{
    /// <summary>One piece at a time plays on this bus: a new one ends the last.</summary>
    public const string MusicBus = "Music";
    public const string EffectsBus = "Effects";
    public const string InterfaceBus = "Interface";

    public static IReadOnlyList<string> Buses { get; } = [MusicBus, EffectsBus, InterfaceBus];

    /// <summary>Plays from no particular place.</summary>
    public static SoundHandle Play(string? name) => World.Current.Audio.Play(name, null, null);

    public static SoundHandle PlayAt(string? name, Vector3 point) => World.Current.Audio.Play(name, point, null);

    /// <summary>Plays from an object as it moves. A looping sound ends, at the latest, when the object leaves play.</summary>
    public static SoundHandle PlayFollowing(string? name, Transform source) => World.Current.Audio.Play(name, source.Position, source);

    public static bool IsMuted(string bus) => World.Current.Audio.IsMuted(bus);

    public static void SetMuted(string bus, bool muted) => World.Current.Audio.SetMuted(bus, muted);
}

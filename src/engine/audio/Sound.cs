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

    /// <summary>Makes a sound ahead of its playing. True once it can start on the moment, or when nothing is heard anyway.</summary>
    public static bool Prepare(string name) => World.Current.Audio.Prepare(name);

    /// <summary>Lets go of a sound that is made when wanted but was not played after all. Playing it later makes it again.</summary>
    public static void Forget(string name) => World.Current.Audio.Forget(name);

    public static bool IsMuted(string bus) => World.Current.Audio.IsMuted(bus);

    public static void SetMuted(string bus, bool muted) => World.Current.Audio.SetMuted(bus, muted);
}

namespace Wardkeep.Engine.Audio;

/// <summary>A named sound and how it is played. Its samples are made when an output first asks for them.</summary>
public sealed class SoundDefinition(string name, Func<SoundClip> render)
{
    private readonly Func<SoundClip> make = render;
    private Lazy<SoundClip> clip = new(render);

    public string Name => name;

    public SoundClip Clip => clip.Value;

    /// <summary>Whether <see cref="Clip"/> can be read without a wait.</summary>
    public bool IsRendered => clip.IsValueCreated;

    /// <summary>
    /// Made only when it is about to be played, and let go of once another piece has taken its place: long music, of which one
    /// piece at a time is heard and memory could not hold them all.
    /// </summary>
    public bool IsMadeWhenWanted { get; init; }

    public string Bus { get; init; } = Sound.EffectsBus;

    public float Volume { get; init; } = 1;

    /// <summary>How far the pitch of one playing may stray, as a share either way.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How many playings may sound at once.</summary>
    public int VoiceLimit { get; init; } = 3;

    public bool Loops { get; init; }

    /// <summary>Drops the samples, which are made again when next asked for. Nothing may be playing them.</summary>
    internal void Forget() => clip = new(make);
}

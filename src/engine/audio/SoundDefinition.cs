namespace Wardkeep.Engine.Audio;

/// <summary>A named sound and how it is played. Its samples are made when an output first asks for them.</summary>
public sealed class SoundDefinition
{
    private readonly Func<SoundClip> make;
    private readonly Func<ISampleSource>? source;
    private Lazy<SoundClip> clip;
    private SoundStream? ahead;

    public SoundDefinition(string name, Func<SoundClip> render)
    {
        Name = name;
        make = render;
        clip = new(render);
    }

    /// <summary>
    /// A sound that is made as it plays and never kept whole: long music, of which only a few seconds ahead of the ear are
    /// held. It plays at its own pitch.
    /// </summary>
    public SoundDefinition(string name, Func<ISampleSource> stream)
    {
        Name = name;
        source = stream;
        make = () => Whole(stream(), Loops);
        clip = new(make);
    }

    public string Name { get; }

    /// <summary>The whole sound. A streamed sound is made whole only for a caller that asks for it, such as a measurement.</summary>
    public SoundClip Clip => clip.Value;

    /// <summary>Whether <see cref="Clip"/> can be read without a wait.</summary>
    public bool IsRendered => clip.IsValueCreated;

    /// <summary>
    /// Made only when it is about to be played, and let go of once another piece has taken its place: long music, of which one
    /// piece at a time is heard and memory could not hold them all.
    /// </summary>
    public bool IsMadeWhenWanted { get; init; }

    public bool IsStreamed => source != null;

    /// <summary>Whether its samples are made once, at the start, and kept.</summary>
    public bool IsKept => !IsMadeWhenWanted && !IsStreamed;

    public string Bus { get; init; } = Sound.EffectsBus;

    public float Volume { get; init; } = 1;

    /// <summary>How far the pitch of one playing may stray, as a share either way.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How many playings may sound at once.</summary>
    public int VoiceLimit { get; init; } = 3;

    public bool Loops { get; init; }

    /// <summary>Begins making the next playing of a streamed sound ahead of it; true once it can start at once.</summary>
    internal bool PrepareStream(bool waits)
    {
        ahead ??= new SoundStream(source!, Loops);
        if (waits)
            ahead.AwaitReady();

        return ahead.IsReady;
    }

    /// <summary>Hands over the playing that was begun ahead, or begins one. The caller ends it.</summary>
    public SoundStream BeginStream() => Interlocked.Exchange(ref ahead, null) ?? new SoundStream(source!, Loops);

    /// <summary>Drops the samples, which are made again when next asked for. Nothing may be playing them.</summary>
    internal void Forget()
    {
        clip = new(make);
        Interlocked.Exchange(ref ahead, null)?.Dispose();
    }

    // A loop is taken from its second time round, which begins with what rang on from the first, as every later one does.
    private static SoundClip Whole(ISampleSource source, bool loops)
    {
        var (left, right) = (new float[source.Length], new float[source.Length]);
        source.Make(left, right);
        if (loops)
            source.Make(left, right);

        return new SoundClip(left, right);
    }
}

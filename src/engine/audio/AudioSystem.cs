namespace Wardkeep.Engine.Audio;

/// <summary>A world's named sounds, its muted buses, and the voices that it has to keep track of.</summary>
public sealed class AudioSystem
{
    // Below this game speed the battle stands still, and a beam that hums on would be heard for as long as the pause lasts.
    private const float StandstillScale = 0.01f;

    // A stopped voice glides out in the output for a moment, and its samples must outlast it.
    private const double SilentAfterSeconds = 3;

    private readonly Dictionary<string, SoundDefinition> sounds = [];
    private readonly HashSet<string> mutedBuses = [];
    private readonly HashSet<string> unknownNames = [];
    private readonly List<(int Voice, SoundDefinition Sound, Transform? Source)> tracked = [];
    private readonly HashSet<SoundDefinition> preparing = [];
    private readonly List<(SoundDefinition Sound, double? SilentSince)> forgetting = [];
    private int lastVoice;

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public event Action<SoundDefinition>? Played;

    public IAudioOutput? Output { get; set; }

    /// <summary>
    /// Whether a sound that is prepared is waited for until it can start. A host whose time runs faster than real time sets it,
    /// such as a recording: a player's machine has the seconds of preparation to make a piece in, and a recording has not.
    /// </summary>
    public bool WaitsForMaking { get; set; }

    /// <summary>Where placed sounds are heard from. Without a listener they all sound from the centre.</summary>
    public Transform? Listener { get; set; }

    /// <summary>Half the width and height of the listener's view at one unit ahead, beyond which sounds fade.</summary>
    public Vector2 ListenerSpread { get; set; } = Vector2.One;

    public IReadOnlyCollection<SoundDefinition> Sounds => sounds.Values;

    /// <summary>The names that were asked for and are not known.</summary>
    public IReadOnlyCollection<string> UnknownNames => unknownNames;

    /// <summary>The looping sounds that nothing has stopped yet.</summary>
    public IEnumerable<SoundDefinition> Looping => tracked.Select(entry => entry.Sound).Where(sound => sound.Loops);

    public void Add(IEnumerable<SoundDefinition> definitions)
    {
        foreach (var sound in definitions)
            sounds.Add(sound.Name, sound);
    }

    public bool Has(string name) => sounds.ContainsKey(name);

    internal bool IsMuted(string bus) => mutedBuses.Contains(bus);

    internal void SetMuted(string bus, bool muted)
    {
        if (muted ? mutedBuses.Add(bus) : mutedBuses.Remove(bus))
            Output?.SetMuted(bus, muted);
    }

    internal SoundHandle Play(string? name, Vector3? point, Transform? source)
    {
        if (Find(name) is not { } sound)
            return default;

        var isMusic = sound.Bus == Sound.MusicBus;
        if (isMusic)
            StopMusic();

        KeepSamples(sound);

        var voice = ++lastVoice;
        if (isMusic || sound.Loops || (source != null && Output != null))
            tracked.Add((voice, sound, source));

        Output?.Start(voice, sound, 1 + Chance.Decoration.Range(-sound.PitchSpread, sound.PitchSpread), Place(point));
        Played?.Invoke(sound);
        return new SoundHandle(voice);
    }

    /// <summary>Starts making a sound before it is played; true once it can start at once, or when nothing would be heard.</summary>
    internal bool Prepare(string name)
    {
        var sound = Find(name);
        if (sound is { IsStreamed: true } && Output != null)
        {
            KeepSamples(sound);
            return sound.PrepareStream(WaitsForMaking);
        }

        if (sound == null || Output == null || sound.IsRendered)
        {
            preparing.RemoveWhere(static sound => sound.IsRendered);
            return true;
        }

        KeepSamples(sound);
        if (WaitsForMaking)
            return sound.Clip != null;

        if (preparing.Add(sound))
            ThreadPool.QueueUserWorkItem(static wanted => _ = wanted.Clip, sound, preferLocal: false);

        return false;
    }

    /// <summary>Lets go of a sound's samples once it has fallen silent, unless it is wanted again before then.</summary>
    internal void Forget(string name)
    {
        if (Find(name) is { IsKept: false } sound)
            Forget(sound);
    }

    internal void Stop(int voice)
    {
        Output?.Stop(voice);
        for (var index = tracked.Count - 1; index >= 0; index--)
        {
            if (tracked[index].Voice == voice)
                tracked.RemoveAt(index);
        }
    }

    /// <summary>Moves the voices that follow an object, and lets go of the samples that are no longer wanted.</summary>
    internal void Advance()
    {
        if (forgetting.Count > 0)
            ForgetSilent();

        for (var index = tracked.Count - 1; index >= 0; index--)
        {
            var (voice, sound, source) = tracked[index];
            if (source == null)
                continue;

            if (sound.Loops)
                FollowLoop(voice, source);
            else if (!source.Owner.IsInPlay || Output?.Move(voice, Place(source.Position)) != true)
                tracked.RemoveAt(index);
        }
    }

    private void ForgetSilent()
    {
        for (var index = forgetting.Count - 1; index >= 0; index--)
        {
            var (sound, silentSince) = forgetting[index];
            if (IsPlaying(sound))
            {
                forgetting[index] = (sound, null);
            }
            else if (silentSince == null)
            {
                forgetting[index] = (sound, Clock.RealNow);
            }
            else if (Clock.RealNow - silentSince >= SilentAfterSeconds)
            {
                forgetting.RemoveAt(index);
                preparing.Remove(sound);
                sound.Forget();

                // A piece leaves megabytes of large buffers behind at once, which the collector, seeing little else die in a
                // battle, would otherwise leave standing for many pieces. Its background collection does not stop the game.
                if (Output != null)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
        }
    }

    private void KeepSamples(SoundDefinition sound)
    {
        for (var index = forgetting.Count - 1; index >= 0; index--)
        {
            if (forgetting[index].Sound == sound)
                forgetting.RemoveAt(index);
        }
    }

    private bool IsPlaying(SoundDefinition sound)
    {
        foreach (var entry in tracked)
        {
            if (entry.Sound == sound)
                return true;
        }

        return false;
    }

    private void FollowLoop(int voice, Transform source)
    {
        if (source.Owner.IsInPlay)
            Output?.Move(voice, Clock.Scale < StandstillScale ? default : Place(source.Position));
        else
            Stop(voice);
    }

    private SoundDefinition? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (!sounds.TryGetValue(name, out var sound) && unknownNames.Add(name))
            Log.Error($"No sound is named '{name}'.");

        return sound;
    }

    private void Forget(SoundDefinition sound)
    {
        KeepSamples(sound);
        forgetting.Add((sound, null));
    }

    /// <summary>Ends the piece that plays. One that is not kept is let go of, as the next is most often another.</summary>
    private void StopMusic()
    {
        var index = tracked.FindIndex(static entry => entry.Sound.Bus == Sound.MusicBus);
        if (index < 0)
            return;

        var sound = tracked[index].Sound;
        Stop(tracked[index].Voice);
        if (!sound.IsKept)
            Forget(sound);
    }

    /// <summary>How a sound at a point is heard from the listener.</summary>
    public Bearing BearingOf(Vector3 point) => Place(point);

    private Bearing Place(Vector3? point) => point is { } known && Listener is { Owner.IsInPlay: true } listener
        ? Bearing.Of(known, listener, ListenerSpread)
        : Bearing.Centre;
}

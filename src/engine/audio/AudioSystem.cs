namespace Wardkeep.Engine.Audio;

/// <summary>A world's named sounds, its muted buses, and the voices that it has to keep track of.</summary>
public sealed class AudioSystem
{
    // Below this game speed the battle stands still, and a beam that hums on would be heard for as long as the pause lasts.
    private const float StandstillScale = 0.01f;

    private readonly Dictionary<string, SoundDefinition> sounds = [];
    private readonly HashSet<string> mutedBuses = [];
    private readonly HashSet<string> unknownNames = [];
    private readonly List<(int Voice, SoundDefinition Sound, Transform? Source)> tracked = [];
    private int lastVoice;

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public event Action<SoundDefinition>? Played;

    public IAudioOutput? Output { get; set; }

    /// <summary>Where placed sounds are heard from. Without a listener they all sound from the centre.</summary>
    public Transform? Listener { get; set; }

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

        var voice = ++lastVoice;
        if (isMusic || sound.Loops || (source != null && Output != null))
            tracked.Add((voice, sound, source));

        Output?.Start(voice, sound, 1 + Chance.Decoration.Range(-sound.PitchSpread, sound.PitchSpread), Place(point));
        Played?.Invoke(sound);
        return new SoundHandle(voice);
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

    /// <summary>Moves the voices that follow an object.</summary>
    internal void Advance()
    {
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

    private void StopMusic()
    {
        var index = tracked.FindIndex(static entry => entry.Sound.Bus == Sound.MusicBus);
        if (index >= 0)
            Stop(tracked[index].Voice);
    }

    private Bearing Place(Vector3? point) =>
        point is { } known && Listener is { Owner.IsInPlay: true } listener ? Bearing.Of(known, listener) : Bearing.Centre;
}

namespace Wardkeep.Desktop.Audio;

/// <summary>
/// Mixes the voices into a stereo stream that never clips, with the answers to the player over the battle and the music.
/// The game and the device each call it from their own thread.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    private const int VoiceCount = 64;

    // The last voices are kept from the battle's noise, so that music and buttons are always heard.
    private const int EffectVoiceCount = 48;

    // The same sound twice within this time, from one place, is heard as one louder sound, and is not worth a voice.
    private const float ShortestRepeat = 0.04f;

    // From several places, as when one blow splits among three targets, the copies are spread this far apart so that each is
    // heard; a fourth at once would come later than a blow may, and is dropped.
    private const float FlamSeconds = 0.05f;
    private const float LatestFlam = 2.5f * FlamSeconds;

    // Bearings closer than this are one place to the ear.
    private const float SamePan = 0.01f;
    private const float SameGain = 0.02f;

    private const float Ceiling = 0.92f;
    private const float RecoveryPerSample = 4f / SoundClip.SampleRate;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly HashSet<string> mutedBuses = [];
    private readonly Leveler leveler = new();
    private readonly Ducker ducker = new();
    private readonly Lock gate = new();
    private float[] interfacePart = [];
    private float limiterGain = 1;

    /// <summary>
    /// Whether the mix waits for sounds that are still being made, rather than starting them late: for a recording, which asks
    /// for its stretches faster than real time.
    /// </summary>
    public bool WaitsForMaking { get; set; }

    /// <summary>Raised for every sound that the game asks for, on the game's thread, with what became of it.</summary>
    public event Action<MixerStart>? Started;

    public void Start(int voice, SoundDefinition sound, float pitch, Bearing bearing)
    {
        if (!sound.IsStreamed && !sound.IsRendered)
            ThreadPool.QueueUserWorkItem(static wanted => _ = wanted.Clip, sound, preferLocal: false);

        lock (gate)
        {
            var (refusal, delay, cutShort) = MakeRoomFor(sound, bearing);
            var free = refusal == Refusal.None ? FreeVoice(sound) : null;
            free?.Start(voice, sound, pitch, bearing, delay, mutedBuses.Contains(sound.Bus));
            if (refusal == Refusal.None && free == null)
                refusal = Refusal.NoFreeVoice;

            Started?.Invoke(new MixerStart(sound, bearing, refusal, cutShort));
        }
    }

    public bool Move(int voice, Bearing bearing)
    {
        lock (gate)
        {
            var playing = Find(voice);
            playing?.Bearing = bearing;
            return playing != null;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
            Find(voice)?.IsStopping = true;
    }

    public void SetMuted(string bus, bool muted)
    {
        lock (gate)
            _ = muted ? mutedBuses.Add(bus) : mutedBuses.Remove(bus);
    }

    /// <summary>Writes the next stretch of the mix, left and right in turn.</summary>
    public void Fill(Span<float> samples) => Fill(samples, []);

    /// <summary>The same, and writes the interface's share of the mix into <paramref name="interfaceShare"/> when it is given.</summary>
    public void Fill(Span<float> samples, Span<float> interfaceShare)
    {
        if (interfacePart.Length < samples.Length)
            interfacePart = new float[samples.Length];

        var cues = interfacePart.AsSpan(0, samples.Length);
        samples.Clear();
        cues.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Sound is { } sound)
                    voice.AddTo(sound.Bus == Sound.InterfaceBus ? cues : samples, mutedBuses.Contains(sound.Bus), WaitsForMaking);
            }
        }

        leveler.Apply(samples);
        ducker.Apply(samples, cues);
        for (var index = 0; index < samples.Length; index++)
            samples[index] += cues[index];

        Limit(samples, cues);
        if (!interfaceShare.IsEmpty)
            cues.CopyTo(interfaceShare);
    }

    /// <summary>
    /// Keeps a sound within its voice limit by fading out its oldest playing, unless the new one is not worth a voice, and says how
    /// long the new one must wait to be heard apart from the last.
    /// </summary>
    private (Refusal Refusal, float Delay, bool CutShort) MakeRoomFor(SoundDefinition sound, Bearing bearing)
    {
        var count = 0;
        var latestStart = float.MaxValue;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Sound != sound || voice.IsStopping)
                continue;

            if (voice.SecondsPlayed < ShortestRepeat && !sound.Loops)
            {
                if (IsSamePlace(voice.Bearing, bearing))
                    return (Refusal.Repeat, 0, false);

                latestStart = MathF.Min(latestStart, voice.SecondsPlayed);
            }

            count++;
            if (oldest == null || voice.Number < oldest.Number)
                oldest = voice;
        }

        var delay = latestStart < ShortestRepeat ? FlamSeconds - latestStart : 0;
        if (delay > LatestFlam)
            return (Refusal.Flurry, 0, false);

        if (count < sound.VoiceLimit || oldest == null)
            return (Refusal.None, delay, false);

        oldest.IsStopping = true;
        return (Refusal.None, delay, true);
    }

    private static bool IsSamePlace(Bearing one, Bearing other) =>
        MathF.Abs(one.Pan - other.Pan) < SamePan && MathF.Abs(one.Gain - other.Gain) < SameGain * MathF.Max(one.Gain, other.Gain);

    private Voice? FreeVoice(SoundDefinition sound)
    {
        var usable = sound.Bus == Sound.EffectsBus ? EffectVoiceCount : VoiceCount;
        foreach (var voice in voices.AsSpan(0, usable))
        {
            if (voice.Sound == null)
                return voice;
        }

        return null;
    }

    private Voice? Find(int number)
    {
        foreach (var voice in voices)
        {
            if (voice.Sound != null && voice.Number == number)
                return voice;
        }

        return null;
    }

    // Ducks at once under a peak, and comes back slowly. The interface's share is scaled with the mix, so it stays a share.
    private void Limit(Span<float> samples, Span<float> cues)
    {
        for (var index = 0; index < samples.Length; index += 2)
        {
            var peak = MathF.Max(MathF.Abs(samples[index]), MathF.Abs(samples[index + 1]));
            limiterGain += (1 - limiterGain) * RecoveryPerSample;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            samples[index] *= limiterGain;
            samples[index + 1] *= limiterGain;
            cues[index] *= limiterGain;
            cues[index + 1] *= limiterGain;
        }
    }
}

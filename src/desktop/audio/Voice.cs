namespace Wardkeep.Desktop.Audio;

/// <summary>One playing of a sound inside the mixer.</summary>
internal sealed class Voice
{
    private const float EffectGlideSeconds = 0.01f;
    private const float MusicGlideSeconds = 0.25f;
    private const float Inaudible = 0.0005f;

    private double position;
    private float pitch;
    private Vector2 gains;
    private SoundStream? stream;
    private float[] streamedLeft = [];
    private float[] streamedRight = [];

    public int Number { get; private set; }

    /// <summary>What the voice plays; null while it is free.</summary>
    public SoundDefinition? Sound { get; private set; }

    public Bearing Bearing { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Below zero while the voice waits to be heard.</summary>
    public float SecondsPlayed => (float)(position / pitch / SoundClip.SampleRate);

    public void Start(int number, SoundDefinition sound, float pitch, Bearing bearing, float delay, bool muted)
    {
        stream = sound.IsStreamed ? sound.BeginStream() : null;
        (Number, Sound, this.pitch, Bearing) = (number, sound, stream == null ? pitch : 1, bearing);
        (position, IsStopping) = (-delay * pitch * SoundClip.SampleRate, false);
        gains = muted || sound.Loops ? Vector2.Zero : WantedGains(sound);
    }

    /// <summary>
    /// Adds the voice to interleaved stereo samples. Gains glide to their new values, since a jump is heard as a click. When
    /// <paramref name="waits"/> is set, a sound that is still being made is waited for.
    /// </summary>
    public void AddTo(Span<float> samples, bool muted, bool waits)
    {
        // A sound that is still being made starts late rather than holding up the others.
        if (Sound is not { } sound || (!waits && !(stream?.IsReady ?? sound.IsRendered)))
            return;

        // Stopped before it was heard, it need not be heard at all.
        if (IsStopping && position < 0)
        {
            End();
            return;
        }

        var wanted = muted || IsStopping ? Vector2.Zero : WantedGains(sound);
        var glide = 1 / (SoundClip.SampleRate * (sound.Bus == Engine.Audio.Sound.MusicBus ? MusicGlideSeconds : EffectGlideSeconds));
        var index = 0;
        for (; index < samples.Length && position < 0; index += 2)
            position += pitch;

        var length = stream == null ? AddClip(sound, samples, index, wanted, glide) : AddStream(stream, samples[index..], wanted, glide, waits);
        if (wanted == Vector2.Zero && gains.Length() < Inaudible)
            gains = Vector2.Zero;

        if (position >= length || (IsStopping && gains == Vector2.Zero))
            End();
    }

    private long AddClip(SoundDefinition sound, Span<float> samples, int index, Vector2 wanted, float glide)
    {
        var clip = sound.Clip;
        for (; index < samples.Length && position < clip.Length; index += 2)
        {
            gains += (wanted - gains) * glide;
            var (left, right) = clip.At(position);
            samples[index] += left * gains.X;
            samples[index + 1] += right * gains.Y;
            position += pitch;
            if (sound.Loops && position >= clip.Length)
                position -= clip.Length;
        }

        return clip.Length;
    }

    // A stream is read on at its own pitch. Whatever is not made yet is heard later, as a stall of the music, not skipped.
    private long AddStream(SoundStream from, Span<float> samples, Vector2 wanted, float glide, bool waits)
    {
        var frames = samples.Length / 2;
        if (streamedLeft.Length < frames)
            (streamedLeft, streamedRight) = (new float[frames], new float[frames]);

        var count = from.Read(streamedLeft.AsSpan(0, frames), streamedRight.AsSpan(0, frames), waits);
        for (var frame = 0; frame < count; frame++)
        {
            gains += (wanted - gains) * glide;
            samples[2 * frame] += streamedLeft[frame] * gains.X;
            samples[2 * frame + 1] += streamedRight[frame] * gains.Y;
        }

        position += count;
        return Sound!.Loops ? long.MaxValue : from.Length;
    }

    private void End()
    {
        stream?.Dispose();
        (Sound, stream) = (null, null);
    }

    private Vector2 WantedGains(SoundDefinition sound) =>
        new Vector2(MathF.Sqrt(1 - Bearing.Pan), MathF.Sqrt(1 + Bearing.Pan)) * Bearing.Gain * sound.Volume;
}

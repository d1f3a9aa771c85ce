namespace Wardkeep.Engine.Audio;

/// <summary>Measures of how loud samples are, for checks and for the developer's ears.</summary>
public static class Loudness
{
    /// <summary>The span over which a short sound's loudness is judged: about what the ear takes in as one blow.</summary>
    public const float WindowSeconds = 0.05f;

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;

        return samples.IsEmpty ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The level of the loudest window of a clip, which is how loud a short sound seems.</summary>
    public static float Loudest(SoundClip clip)
    {
        var window = Math.Min((int)(WindowSeconds * SoundClip.SampleRate), clip.Length);
        var (best, left) = (0f, clip.Left);
        for (var start = 0; start + window <= clip.Length; start += window / 2)
            best = MathF.Max(best, Rms(left.AsSpan(start, window)));

        return best;
    }

    public static float Decibels(float ratio) => 20 * MathF.Log10(MathF.Max(ratio, 1e-9f));
}

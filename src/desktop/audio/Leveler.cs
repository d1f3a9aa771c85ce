namespace Wardkeep.Desktop.Audio;

/// <summary>
/// Holds the din of a crowded battle down toward an ordinary battle's loudness, so that the answers to the player have room
/// over it without being near full scale themselves. An ordinary battle passes untouched; above that, its level grows by a
/// third of what the sounds pile on.
/// </summary>
internal sealed class Leveler
{
    // About the loudness of a busy battle with its music, as a mean square.
    private const float Threshold = 0.07f * 0.07f;
    private const float Ratio = 3;

    // Slow enough not to flatten each blow, quick enough to have settled before the next answer to the player.
    private const float RisePerSample = 1f / (0.05f * SoundClip.SampleRate);
    private const float FallPerSample = 1f / (0.4f * SoundClip.SampleRate);

    private float square;

    /// <summary>Scales interleaved stereo <paramref name="samples"/> in place.</summary>
    public void Apply(Span<float> samples)
    {
        for (var index = 0; index < samples.Length; index += 2)
        {
            var now = (samples[index] * samples[index] + samples[index + 1] * samples[index + 1]) / 2;
            square += (now - square) * (now > square ? RisePerSample : FallPerSample);
            if (square <= Threshold)
                continue;

            // In decibels the excess over the threshold shrinks by the ratio; on mean squares that is a power.
            var gain = MathF.Pow(Threshold / square, (1 - 1 / Ratio) / 2);
            samples[index] *= gain;
            samples[index + 1] *= gain;
        }
    }
}

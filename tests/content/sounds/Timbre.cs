namespace Wardkeep.Tests.Content;

/// <summary>What a sound is like, apart from how loud it is: how its energy spreads over the bands, and how it rises and dies.</summary>
public sealed record Timbre(float[] Bands, float[] Envelope)
{
    private const int FrameSize = 2048;
    private const float LowestBand = 50;
    private const int BandsPerOctave = 3;
    private const int BandCount = 27;
    private const float EnvelopeStep = 0.01f;
    private const int EnvelopeSteps = 60;
    private const float Quietest = -40;

    public static Timbre Of(SoundClip clip) => new(BandsOf(clip.Left), EnvelopeOf(clip.Left));

    // A sound moved up or down by up to this many bands, an octave, is the same sound at another pitch.
    private const int LargestShift = 3;

    /// <summary>
    /// The mean difference, in decibels, between two sounds' band profiles, each taken against its own loudest band, at whichever
    /// shift of pitch brings them closest: the same blast a few semitones apart is no other blast.
    /// </summary>
    public static float BandDistance(Timbre one, Timbre other) =>
        Enumerable.Range(-LargestShift, 2 * LargestShift + 1)
            .Min(shift => MeanDifference(one.Bands[Math.Max(shift, 0)..(BandCount + Math.Min(shift, 0))],
                other.Bands[Math.Max(-shift, 0)..(BandCount + Math.Min(-shift, 0))]));

    /// <summary>The same for their envelopes over the first moments, each taken against its own peak.</summary>
    public static float EnvelopeDistance(Timbre one, Timbre other) => MeanDifference(one.Envelope, other.Envelope);

    private static float MeanDifference(float[] one, float[] other) =>
        one.Zip(other, (a, b) => MathF.Abs(a - b)).Average();

    private static float[] BandsOf(float[] samples)
    {
        var power = new double[BandCount];
        var real = new double[FrameSize];
        var imaginary = new double[FrameSize];
        for (var start = 0; start < samples.Length; start += FrameSize / 2)
        {
            for (var index = 0; index < FrameSize; index++)
            {
                var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * index / FrameSize);
                real[index] = start + index < samples.Length ? samples[start + index] * window : 0;
                imaginary[index] = 0;
            }

            Transform(real, imaginary);
            for (var bin = 1; bin < FrameSize / 2; bin++)
            {
                var frequency = (double)bin * SoundClip.SampleRate / FrameSize;
                var band = (int)Math.Floor(BandsPerOctave * Math.Log2(frequency / LowestBand));
                if (band is >= 0 and < BandCount)
                    power[band] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
            }
        }

        return Relative([.. power.Select(value => (float)(10 * Math.Log10(value + 1e-12)))]);
    }

    private static float[] EnvelopeOf(float[] samples)
    {
        var step = (int)(EnvelopeStep * SoundClip.SampleRate);
        return Relative([.. Enumerable.Range(0, EnvelopeSteps).Select(frame =>
            frame * step + step <= samples.Length ? Loudness.Decibels(Loudness.Rms(samples.AsSpan(frame * step, step))) : -200f)]);
    }

    private static float[] Relative(float[] levels)
    {
        var loudest = levels.Max();
        return [.. levels.Select(level => MathF.Max(level - loudest, Quietest))];
    }

    // An in-place radix-2 fast Fourier transform.
    private static void Transform(double[] real, double[] imaginary)
    {
        var count = real.Length;
        for (int index = 1, reversed = 0; index < count; index++)
        {
            var bit = count >> 1;
            for (; (reversed & bit) != 0; bit >>= 1)
                reversed ^= bit;

            reversed ^= bit;
            if (index < reversed)
            {
                (real[index], real[reversed]) = (real[reversed], real[index]);
                (imaginary[index], imaginary[reversed]) = (imaginary[reversed], imaginary[index]);
            }
        }

        for (var length = 2; length <= count; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < count; start += length)
            {
                for (var offset = 0; offset < length / 2; offset++)
                {
                    var (cos, sin) = (Math.Cos(angle * offset), Math.Sin(angle * offset));
                    var (a, b) = (start + offset, start + offset + length / 2);
                    var twiddledReal = real[b] * cos - imaginary[b] * sin;
                    var twiddledImaginary = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - twiddledReal, imaginary[a] - twiddledImaginary);
                    (real[a], imaginary[a]) = (real[a] + twiddledReal, imaginary[a] + twiddledImaginary);
                }
            }
        }
    }
}

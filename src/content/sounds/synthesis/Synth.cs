namespace Wardkeep.Content.Sounds;

/// <summary>Turns layers into samples. The same layers always give the same samples.</summary>
internal static class Synth
{
    private const int Rate = SoundClip.SampleRate;
    private const float FullScale = 0.9f;
    private const float DecaySteepness = 3.5f;

    public static int SamplesIn(float seconds) => (int)(seconds * Rate);

    public static float[] Mix(IReadOnlyList<Layer> layers)
    {
        var samples = new float[LengthOf(layers)];
        Mix(layers, samples);
        return samples;
    }

    /// <summary>How many samples the layers last together.</summary>
    public static int LengthOf(IReadOnlyList<Layer> layers) => layers.Max(layer => SamplesIn(layer.Start) + SamplesIn(layer.Seconds));

    /// <summary>Mixes the layers into silent samples of their length, which the caller keeps for reuse.</summary>
    public static void Mix(IReadOnlyList<Layer> layers, Span<float> samples)
    {
        var dice = new Dice(samples.Length);
        foreach (var layer in layers)
            Add(layer, samples.Slice(SamplesIn(layer.Start), SamplesIn(layer.Seconds)), dice);
    }

    /// <summary>The gain that brings samples whose loudest is <paramref name="peak"/> to just under full scale.</summary>
    public static float ToFullScale(float peak) => FullScale / peak;

    /// <summary>Scales the channels together, so that their loudest sample is just under full scale.</summary>
    public static void Normalize(params float[][] channels)
    {
        var gain = ToFullScale(channels.Max(channel => channel.Max(MathF.Abs)));
        foreach (var channel in channels)
        {
            for (var index = 0; index < channel.Length; index++)
                channel[index] *= gain;
        }
    }

    private static void Add(Layer layer, Span<float> samples, Dice dice)
    {
        var oscillator = new Oscillator(layer.Wave, layer.Pitch, dice);
        var step = layer.Pitch / Rate;
        var glide = Math.Pow(layer.EndPitch / layer.Pitch, 1.0 / samples.Length);
        var (cutoff, endCutoff, sharpness, isBand) = layer.Filter ?? (1, 1, 1, false);
        var sweep = Math.Pow(endCutoff / cutoff, 1.0 / samples.Length);
        var filter = new Filter(sharpness, isBand);
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (float)index / Rate;
            var sample = oscillator.Next(step * (1 + Swing(layer.Vibrato, time)));
            if (layer.Filter != null)
                sample = filter.Pass(sample, cutoff);

            samples[index] += sample * layer.Gain * Envelope(layer, time) * (1 + Swing(layer.Tremolo, time));
            step = (float)(step * glide);
            cutoff = (float)(cutoff * sweep);
        }
    }

    private static float Swing((float Rate, float Depth) motion, float time) =>
        motion.Depth == 0 ? 0 : motion.Depth * MathF.Sin(MathF.Tau * motion.Rate * time);

    private static float Envelope(Layer layer, float time)
    {
        var rise = MathF.Min(time / layer.Attack, 1);
        if (layer.Release is { } release)
            return rise * Scalar.SmoothShareOf(0, release, layer.Seconds - time);

        var fallen = Scalar.ShareOf(layer.Attack, layer.Seconds, time);
        return rise * MathF.Exp(-DecaySteepness * fallen) * (1 - fallen);
    }

    /// <summary>A two-pole filter that stays stable while its cutoff moves.</summary>
    private struct Filter(float sharpness, bool isBand)
    {
        private float bandState;
        private float lowState;

        public float Pass(float sample, float cutoff)
        {
            var gain = MathF.PI * cutoff / Rate;
            var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / sharpness));
            var low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return isBand ? band : low;
        }
    }
}

namespace Wardkeep.Content.Sounds;

/// <summary>Gives a wave sample by sample.</summary>
internal sealed class Oscillator(Wave wave, float pitch, Dice dice)
{
    private readonly float[] stringSamples = wave == Wave.String ? Excite(pitch, dice) : [];
    private float phase;

    /// <summary>The next sample, for a step of so many periods.</summary>
    public float Next(float step)
    {
        var before = phase;
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => 2 * phase - 1 - EdgeCorrection(step),
            Wave.String => NextOfString(hasWrapped: phase < before),
            _ => dice.Range(-1f, 1f),
        };
    }

    // One period of a string pulled aside near its end, with a little grit from the finger.
    private static float[] Excite(float pitch, Dice dice)
    {
        const float PluckedAt = 0.18f;
        var samples = new float[Math.Max((int)(SoundClip.SampleRate / pitch), 8)];
        for (var index = 0; index < samples.Length; index++)
        {
            var along = (float)index / samples.Length;
            samples[index] = 1.6f * MathF.Min(along / PluckedAt, (1 - along) / (1 - PluckedAt)) + dice.Range(-0.35f, 0.35f);
        }

        var mean = samples.Average();
        return [.. samples.Select(sample => sample - mean)];
    }

    // The period is read at the exact pitch and smoothed once a pass, so the string stays in tune while its brightness fades.
    private float NextOfString(bool hasWrapped)
    {
        if (hasWrapped)
            DampString();

        var place = phase * stringSamples.Length;
        var index = (int)place % stringSamples.Length;
        return float.Lerp(stringSamples[index], stringSamples[(index + 1) % stringSamples.Length], place % 1);
    }

    private void DampString()
    {
        var loss = MathF.Exp(-2.2f / pitch);
        var (previous, first) = (stringSamples[^1], stringSamples[0]);
        for (var index = 0; index < stringSamples.Length; index++)
        {
            var current = stringSamples[index];
            var next = index + 1 < stringSamples.Length ? stringSamples[index + 1] : first;
            stringSamples[index] = loss * (0.8f * current + 0.1f * (previous + next));
            previous = current;
        }
    }

    // Rounds off the saw's jump, which would otherwise fold back as a harsh whistle.
    private float EdgeCorrection(float step)
    {
        if (phase < step)
            return -MathF.Pow(1 - phase / step, 2);

        return phase > 1 - step ? MathF.Pow(1 - (1 - phase) / step, 2) : 0;
    }
}

namespace Wardkeep.Engine.Audio;

/// <summary>
/// Finished samples from -1 to 1, kept at 16 bits: the ear cannot tell them from the floats they were made as, and a
/// battle keeps well over a hundred sounds. A mono clip has one array for both sides.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private const float Steps = short.MaxValue;

    private readonly short[] left;
    private readonly short[] right;

    public SoundClip(float[] left, float[] right)
    {
        this.left = Narrow(left);
        this.right = ReferenceEquals(left, right) ? this.left : Narrow(right);
    }

    public int Length => left.Length;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>The left side as floats, made anew on each call: for measuring the sound, not for playing it.</summary>
    public float[] Left => Widen(left);

    /// <inheritdoc cref="Left"/>
    public float[] Right => Widen(right);

    /// <summary>Both sides at a point between two samples, where the one after the last is the first, as a loop has it.</summary>
    public (float Left, float Right) At(double position)
    {
        var index = (int)position;
        var next = index + 1 == left.Length ? 0 : index + 1;
        var share = (float)(position - index);
        return (float.Lerp(left[index], left[next], share) / Steps, float.Lerp(right[index], right[next], share) / Steps);
    }

    private static short[] Narrow(float[] samples)
    {
        var narrowed = new short[samples.Length];
        for (var index = 0; index < samples.Length; index++)
            narrowed[index] = (short)MathF.Round(Math.Clamp(samples[index], -1, 1) * Steps);

        return narrowed;
    }

    private static float[] Widen(short[] samples)
    {
        var widened = new float[samples.Length];
        for (var index = 0; index < samples.Length; index++)
            widened[index] = samples[index] / Steps;

        return widened;
    }
}

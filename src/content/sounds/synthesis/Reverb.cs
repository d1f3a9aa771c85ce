namespace Wardkeep.Content.Sounds;

/// <summary>
/// A stone hall: echoes of several lengths that grow duller as they repeat, smeared into one tail. It carries its echoes from
/// one stretch of samples to the next, so that a long sound can go through it a stretch at a time.
/// </summary>
internal sealed class Reverb
{
    public const float TailSeconds = 2.5f;

    private const float Feedback = 0.82f;
    private const float Dullness = 0.4f;

    private static readonly int[] EchoLengths = [1301, 1493, 1667, 1831, 2011, 2213];
    private static readonly int[] SmearLengths = [223, 367, 541];

    private readonly float amount;
    private readonly float[][] echoes;
    private readonly float[] dulled = new float[EchoLengths.Length];
    private readonly float[][] smears;
    private readonly int[] echoAt = new int[EchoLengths.Length];
    private readonly int[] smearAt = new int[SmearLengths.Length];

    /// <summary>Giving each side another <paramref name="spread"/> makes the hall wide.</summary>
    public Reverb(float amount, int spread = 0)
    {
        this.amount = amount;
        echoes = [.. EchoLengths.Select(length => new float[length + spread])];
        smears = [.. SmearLengths.Select(length => new float[length + spread])];
    }

    /// <summary>Adds the hall to samples that hold the whole sound.</summary>
    public static void Apply(float[] samples, float amount, int spread = 0) => new Reverb(amount, spread).Apply(samples);

    /// <summary>Adds the hall to the next stretch of the sound.</summary>
    public void Apply(Span<float> samples)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            var dry = samples[index];
            var tail = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
            {
                ref var slot = ref Next(echoes[echo], ref echoAt[echo]);
                tail += slot;
                dulled[echo] = float.Lerp(slot, dulled[echo], Dullness);
                slot = dry + dulled[echo] * Feedback;
            }

            for (var smear = 0; smear < smears.Length; smear++)
            {
                ref var slot = ref Next(smears[smear], ref smearAt[smear]);
                var delayed = slot;
                slot = tail + delayed / 2;
                tail = delayed - slot / 2;
            }

            samples[index] = dry + tail * amount / EchoLengths.Length;
        }
    }

    // The slot of a delay line that the sample goes through, which then moves on by one.
    private static ref float Next(float[] line, ref int at)
    {
        ref var slot = ref line[at];
        at = at + 1 == line.Length ? 0 : at + 1;
        return ref slot;
    }
}

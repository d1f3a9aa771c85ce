namespace Wardkeep.Content.Sounds;

/// <summary>A stone hall: echoes of several lengths that grow duller as they repeat, smeared into one tail.</summary>
internal static class Reverb
{
    public const float TailSeconds = 2.5f;

    private const float Feedback = 0.82f;
    private const float Dullness = 0.4f;

    private static readonly int[] EchoLengths = [1301, 1493, 1667, 1831, 2011, 2213];
    private static readonly int[] SmearLengths = [223, 367, 541];

    /// <summary>Adds the hall to the samples. Giving each side another <paramref name="spread"/> makes it wide.</summary>
    public static void Apply(float[] samples, float amount, int spread = 0)
    {
        var tail = new float[samples.Length];
        foreach (var length in EchoLengths)
            AddEcho(samples, tail, length + spread);

        foreach (var length in SmearLengths)
            Smear(tail, length + spread);

        for (var index = 0; index < samples.Length; index++)
            samples[index] += tail[index] * amount / EchoLengths.Length;
    }

    private static void AddEcho(float[] samples, float[] tail, int length)
    {
        var line = new float[length];
        var dulled = 0f;
        for (int index = 0, at = 0; index < samples.Length; index++, at = at + 1 == length ? 0 : at + 1)
        {
            tail[index] += line[at];
            dulled = float.Lerp(line[at], dulled, Dullness);
            line[at] = samples[index] + dulled * Feedback;
        }
    }

    private static void Smear(float[] samples, int length)
    {
        var line = new float[length];
        for (int index = 0, at = 0; index < samples.Length; index++, at = at + 1 == length ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[index] + delayed / 2;
            samples[index] = delayed - line[at] / 2;
        }
    }
}

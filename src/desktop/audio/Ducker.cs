namespace Wardkeep.Desktop.Audio;

/// <summary>
/// Lowers the battle and the music under an answer to the player, so that the answer is heard over them, and lets them back as
/// soon as it has been heard. It gives way gently: the answer is loud enough to carry on its own, and a deep hole in the din
/// around each click is heard as the battle stopping rather than as the click.
/// </summary>
internal sealed class Ducker
{
    // The answer should stand this far over what sounds with it, as a share of its level: about 10 dB, as far as the rest may
    // give way.
    private const float Headroom = 0.3f;

    // The most the rest gives way: 6 dB, under which a battle is still heard going on.
    private const float DeepestGain = 0.5f;

    // An answer this loud makes the rest give way in full; fainter, as in a hall's echo after it, the rest gives way the less,
    // so that the echo does not hold the battle down.
    private const float StrongCue = 0.08f;

    // At once under an answer, and back within a tenth of a second after it, before the ear takes the dip for a lull.
    private const float FallPerSample = 1f / (0.005f * SoundClip.SampleRate);
    private const float RisePerSample = 1f / (0.03f * SoundClip.SampleRate);

    // Levels are followed as mean squares over about as long as the ear takes to judge one. An answer's own is taken up faster,
    // since the rest must give way as it starts, and let go as fast, since the rest must be back as it ends.
    private const float FollowPerSample = 1f / (0.03f * SoundClip.SampleRate);
    private const float CueRisePerSample = 1f / (0.015f * SoundClip.SampleRate);
    private const float LetGoPerSample = 1f / (0.02f * SoundClip.SampleRate);
    private const float Silent = 1e-7f;

    private float cueSquare;
    private float restSquare;
    private float gain = 1;

    /// <summary>Scales <paramref name="rest"/> in place under <paramref name="cues"/>; both are interleaved stereo.</summary>
    public void Apply(Span<float> rest, ReadOnlySpan<float> cues)
    {
        for (var index = 0; index < rest.Length; index += 2)
        {
            var cue = Square(cues, index);
            cueSquare += (cue - cueSquare) * (cue > cueSquare ? CueRisePerSample : LetGoPerSample);
            restSquare += (Square(rest, index) - restSquare) * FollowPerSample;
            var wanted = cueSquare < Silent || restSquare < Silent ? 1 : Math.Clamp(
                MathF.Max(Headroom * MathF.Sqrt(cueSquare / restSquare), 1 - (1 - DeepestGain) * MathF.Sqrt(cueSquare) / StrongCue),
                DeepestGain, 1);
            gain += (wanted - gain) * (wanted < gain ? FallPerSample : RisePerSample);
            rest[index] *= gain;
            rest[index + 1] *= gain;
        }
    }

    private static float Square(ReadOnlySpan<float> samples, int index) =>
        MathF.Max(samples[index] * samples[index], samples[index + 1] * samples[index + 1]);
}

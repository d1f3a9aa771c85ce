namespace Wardkeep.Desktop.Audio;

/// <summary>
/// Lowers the battle and the music under an answer to the player, as far as it takes for the answer to be heard over them.
/// A click in a quiet menu hardly moves the music; in the thick of a battle the din gives way.
/// </summary>
internal sealed class Ducker
{
    // The answer should stand this far over what sounds with it, as a share of its level.
    private const float Headroom = 0.45f;

    // The rest gives way the less the fainter the answer, so that a hall's echo after it does not hold the battle down.
    private const float StrongCue = 0.02f;

    // The most the rest gives way, and how fast: at once under an answer, and slowly enough after it not to be heard pumping.
    private const float DeepestGain = 0.06f;
    private const float FallPerSample = 1f / (0.004f * SoundClip.SampleRate);
    private const float RisePerSample = 1f / (0.3f * SoundClip.SampleRate);

    // Levels are followed as mean squares over about this long, which is how long the ear takes to judge a level. An answer's
    // level is let go more slowly, so that the rest does not swell back between the coins of a jingle.
    private const float FollowPerSample = 1f / (0.03f * SoundClip.SampleRate);
    private const float LetGoPerSample = 1f / (0.2f * SoundClip.SampleRate);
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
            cueSquare += (cue - cueSquare) * (cue > cueSquare ? FollowPerSample : LetGoPerSample);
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

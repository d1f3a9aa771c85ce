/*
 * Checks that a sound clip returns the samples it was given to within the rounding of 16 bits,
 * blends between neighbours, wraps round at its end and limits what is too loud.
 */
namespace Wardkeep.Tests.Engine;

public sealed class SoundClipTests
{
    /// <summary>
    /// Half of one 16-bit step, with a little room for float rounding.
    /// </summary>
    private const float HalfStep = 0.51f / short.MaxValue;

    [Fact]
    public void A_clip_gives_back_its_samples_within_half_a_step_between_and_round_a_loop()
    {
        float[] left = [0, 0.5f, -1, 1, 0.123456f, -0.3f];
        float[] right = [.. left.Select(sample => -sample)];
        var clip = new SoundClip(left, right);

        Assert.All(left.Zip(clip.Left), pair => Assert.Equal(pair.First, pair.Second, HalfStep));
        Assert.All(right.Zip(clip.Right), pair => Assert.Equal(pair.First, pair.Second, HalfStep));
        // Halfway between 0.5 and -1 lies -0.25. Position 5.5 is halfway from the last sample,
        // -0.3, back to the first, 0, which gives -0.15.
        Assert.Equal((-0.25f, 0.25f), Rounded(clip.At(1.5)));
        Assert.Equal((-0.15f, 0.15f), Rounded(clip.At(5.5)));
    }

    [Fact]
    public void Samples_beyond_full_scale_are_held_at_it_and_a_mono_clip_sounds_alike_on_both_sides()
    {
        float[] samples = [1.5f, -2, 0.25f];
        var clip = new SoundClip(samples, samples);

        Assert.Equal([1, -1, 0.25f], clip.Left, (first, second) => MathF.Abs(first - second) <= HalfStep);
        Assert.Equal(clip.Left, clip.Right);
    }

    private static (float, float) Rounded((float Left, float Right) pair) =>
        (MathF.Round(pair.Left, 4), MathF.Round(pair.Right, 4));
}

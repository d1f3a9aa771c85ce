/*
 * Measures the left channel of the library's clips: the mean level and the ending of each, and for
 * three named loops the length, the last moments and the step from end back to start.
 */
namespace Wardkeep.Tests.Content;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_sound_is_audible_and_ends_without_a_click()
    {
        Parallel.ForEach(SoundLibrary.All, sound =>
        {
            var samples = sound.Clip.Left;
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness is > 0.02f and < 0.7f, $"{sound.Name} has a mean level of {loudness}.");
            Assert.True(sound.Loops || MathF.Abs(samples[^1]) < 0.01f, $"{sound.Name} is cut off.");
        });
    }

    [Theory]
    [InlineData("MainMenuMusic", 60)]
    [InlineData("SynergyBeam", 1)]
    [InlineData("EntropyBeam", 1)]
    public void A_loop_is_long_enough_and_has_no_seam(string name, float seconds)
    {
        var clip = SoundLibrary.All.Single(sound => sound.Name == name).Clip;
        var lastMoments = clip.Left[^2000..];
        // The largest step between neighbouring samples near the end sets the measure for the
        // seam: if it is 0.02, the last and the first sample may lie 0.03 apart.
        var usualJump = lastMoments.Zip(lastMoments.Skip(1), (before, after) => MathF.Abs(after - before)).Max();

        Assert.True(clip.Seconds >= seconds);
        Assert.True(lastMoments.Max() > 0.01f, "The loop falls silent before it repeats.");
        Assert.InRange(MathF.Abs(clip.Left[0] - clip.Left[^1]), 0, usualJump * 1.5f);
    }
}

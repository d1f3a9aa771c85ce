/*
 * Compares music made in stretches with the same music made whole, and tries the stream and the
 * mixer with slow and failing sources. Some tests read a stream from BeginStream directly, others
 * play through the mixer and judge the samples that Fill gives. The reads wait for the making
 * where a result must not depend on the machine's speed. FailingSource and SlowSource stand at the
 * bottom as makers whose output is known sample by sample.
 */
using Wardkeep.Desktop.Audio;

namespace Wardkeep.Tests.Desktop;

/// <summary>Long music, which is made as it plays rather than kept whole.</summary>
public sealed class StreamedMusicTests : IDisposable
{
    // An odd stretch, so that the device's reads fall across every boundary of the making.
    private const int StretchFrames = 1000;

    private readonly World world = new();
    private readonly Mixer mixer = new();

    public StreamedMusicTests()
    {
        world.Audio.Output = mixer;
        world.Audio.Add([March]);
    }

    /// <summary>
    /// Single throws unless exactly one sound in the library bears the name of the first summer
    /// score.
    /// </summary>
    private static SoundDefinition March => SoundLibrary.All.Single(sound => sound.Name == BattleScores.Summer[0].Sound);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("MarchMusic")]
    [InlineData("MainMenuMusic")]
    public void A_piece_heard_a_stretch_at_a_time_is_the_piece_made_whole(string name)
    {
        // A loop is made whole from its second time round, when the first rings on into it.
        var piece = SoundLibrary.All.Single(sound => sound.Name == name);
        var whole = piece.Clip;
        var (left, right) = (new float[whole.Length], new float[whole.Length]);
        using (var stream = piece.BeginStream())
        {
            // A looping piece is read twice into the same arrays, so the second round overwrites
            // the first and only the second is compared.
            for (var round = piece.Loops ? 2 : 1; round > 0; round--)
            {
                for (var at = 0; at < whole.Length; at += StretchFrames)
                {
                    // The last stretch is cut to what is left, so a read never crosses the end of
                    // the piece.
                    var count = Math.Min(StretchFrames, whole.Length - at);
                    Assert.Equal(count, stream.Read(left.AsSpan(at, count), right.AsSpan(at, count), waits: true));
                }
            }

            // A loop has no end even after two full rounds, while a piece that plays once must be
            // at its end exactly here.
            Assert.Equal(!piece.Loops, stream.IsAtEnd);
        }

        // The whole piece is kept at 16 bits, the stretches as made.
        static bool Alike(float kept, float made) => MathF.Abs(kept - made) <= 0.51f / short.MaxValue;
        // Rounding to 16 bits is off by at most half a step, and 0.51 of a step leaves a little
        // room for float error.
        Assert.Equal(whole.Left, left, Alike);
        Assert.Equal(whole.Right, right, Alike);
    }

    [Fact]
    public void A_piece_that_plays_holds_far_less_than_itself()
    {
        // Two channels of four-byte floats make eight bytes for each frame of the piece.
        var wholeBytes = 2L * sizeof(float) * (long)(BattleScores.Summer[0].Seconds * SoundClip.SampleRate);
        mixer.WaitsForMaking = world.Audio.WaitsForMaking = true;
        Assert.True(Sound.Prepare(March.Name));
        // The baseline is taken after Prepare, so the measure counts what playing adds to it.
        var before = GC.GetTotalMemory(forceFullCollection: true);

        Sound.Play(March.Name);
        var samples = new float[2 * StretchFrames];
        var mostHeld = 0L;
        for (var second = 0; second < 60; second++)
        {
            // Each round draws about one second in stretches of 1000 frames, and the memory is
            // measured between the rounds.
            for (var at = 0; at < SoundClip.SampleRate; at += StretchFrames)
                mixer.Fill(samples);

            mostHeld = Math.Max(mostHeld, GC.GetTotalMemory(forceFullCollection: true) - before);
        }

        // Silence would hold little memory too, so the last stretch must prove that the piece did
        // play.
        Assert.True(samples.Max(MathF.Abs) > 0.01f, "The piece was not heard.");
        Assert.InRange(mostHeld, 0, wholeBytes / 2);
    }

    [Fact]
    public async Task A_recording_hears_a_piece_from_its_first_sample_however_slowly_it_is_made_and_however_much_it_takes_at_once()
    {
        const int Seconds = 6;
        var steady = Enumerable.Repeat(0.25f, Seconds * SoundClip.SampleRate).ToArray();
        world.Audio.Add([new SoundDefinition("Slow", () => new SlowSource(steady)) { Bus = Sound.MusicBus }]);
        mixer.WaitsForMaking = world.Audio.WaitsForMaking = true;

        Assert.True(Sound.Prepare("Slow"));
        Sound.Play("Slow");
        // One Fill asks for all six seconds at once, far ahead of what the slow source has made.
        var samples = new float[2 * steady.Length];
        // Fill blocks while it waits for the making, so it runs on another thread and a hang ends
        // the test after a minute.
        await Task.Run(() => mixer.Fill(samples)).WaitAsync(TimeSpan.FromMinutes(1));

        // A gap would show as a sample near zero, so the floor of 0.1 holds from the very first
        // sample.
        Assert.All(samples, sample => Assert.InRange(sample, 0.1f, 0.25f));
    }

    [Fact]
    public void A_piece_whose_making_fails_keeps_what_it_made_until_it_is_heard()
    {
        // If the stream makes 4096 frames at a time, three calls succeed and the fourth, at 12288,
        // throws.
        const int Made = 3 * 4096;
        var failing = new SoundDefinition("Failing", () => new FailingSource(0.25f, Made)) { Bus = Sound.MusicBus };
        var next = new SoundDefinition("Next", () => new FailingSource(0.75f, int.MaxValue)) { Bus = Sound.MusicBus };

        // The first fails before a sample of it is heard, and the second is made while the first has its tail still to play.
        using var first = failing.BeginStream();
        // The pause gives the first making time to break down before anything is read from it.
        Thread.Sleep(200);
        using var second = next.BeginStream();
        // The second stream has made its beginning by now, at 0.75, so any of its samples among
        // the first stream's 0.25 would be noticed.
        second.AwaitReady();

        // The arrays have twice the room needed, so the read must stop at 12288 by itself.
        var (left, right) = (new float[2 * Made], new float[2 * Made]);
        Assert.Equal(Made, first.Read(left, right, waits: true));
        Assert.All(left.Take(Made).Concat(right.Take(Made)), sample => Assert.Equal(0.25f, sample));
        Assert.True(first.IsAtEnd);
    }

    [Fact]
    public void A_piece_whose_making_fails_lets_its_voice_go_once_what_it_made_is_heard()
    {
        mixer.WaitsForMaking = true;
        mixer.Start(1, new SoundDefinition("Failing", () => new FailingSource(0.25f, 4096)) { Bus = Sound.MusicBus }, 1, Bearing.Centre);
        // One second is far longer than the 4096 frames made, so the voice plays past the failure.
        mixer.Fill(new float[2 * SoundClip.SampleRate]);
        // Move answers false once no voice is held under the number.
        Assert.False(mixer.Move(1, Bearing.Centre), "The failed piece still holds its voice.");
    }

    /// <summary>Makes a steady level until so many samples are made, and then fails.</summary>
    private sealed class FailingSource(float level, int failsAfter) : ISampleSource
    {
        private int made;

        /// <summary>
        /// The promised minute is much longer than what is made, so the failure comes in the middle
        /// of the piece.
        /// </summary>
        public int Length => 60 * SoundClip.SampleRate;

        public void Make(Span<float> left, Span<float> right)
        {
            // The check comes before the filling, so the call that reaches the limit still
            // delivers its samples and only the next one throws.
            if (made >= failsAfter)
                throw new InvalidOperationException("The making broke down.");

            left.Fill(level);
            right.Fill(level);
            made += left.Length;
        }
    }

    /// <summary>Takes a long while over each stretch, as a loaded machine would.</summary>
    private sealed class SlowSource(float[] samples) : ISampleSource
    {
        /// <summary>
        /// Counts the frames handed out so far and is never set back, so a source serves one pass
        /// from start to end.
        /// </summary>
        private int position;

        public int Length => samples.Length;

        public void Make(Span<float> left, Span<float> right)
        {
            Thread.Sleep(50);
            // Both channels get the same samples. Asking for more than is left throws, so the
            // caller must keep within Length.
            samples.AsSpan(position, left.Length).CopyTo(left);
            samples.AsSpan(position, right.Length).CopyTo(right);
            position += left.Length;
        }
    }
}

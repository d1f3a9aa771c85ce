/*
 * Records battles as samples and judges their levels. The first test steps a game and its mixer
 * together through Record and flips the music and sound switches between takes; each flip builds
 * on the state left by the last, so the takes cannot be reordered. The second test leaves the
 * recording to BattleListening and reads from CueLevel how far each cue stands out.
 */
using Wardkeep.Desktop.Audio;
using Wardkeep.DevTools.Listen;

namespace Wardkeep.Tests.Desktop;

/// <summary>Listens to the mix of a real battle.</summary>
public sealed class BattleMixTests
{
    private const float Audible = 0.01f;

    [Fact]
    public void The_largest_battle_never_clips_and_each_switch_silences_its_own_share()
    {
        // The clips are read only to have them ready, in parallel, before the battle asks for
        // them.
        Parallel.ForEach(SoundLibrary.All, sound => _ = sound.Clip);
        var mixer = new Mixer { WaitsForMaking = true };
        using var game = TestGame.InBattle(mission: 20, arrange: game => (game.World.Audio.Output, game.World.Audio.WaitsForMaking) = (mixer, true));
        var music = Record(game, mixer, seconds: 3);

        Crowd.Stage(game);
        var everything = Record(game, mixer, seconds: 5);
        // From here the takes hold effects alone, then nothing, then music alone, since the sound
        // switch stays off to the end.
        game.Profile.ChangeMusicState();
        var noMusic = Record(game, mixer, seconds: 3);
        game.Profile.ChangeSoundState();
        var nothing = Record(game, mixer, seconds: 1);
        game.Profile.ChangeMusicState();
        var musicAgain = Record(game, mixer, seconds: 2);

        Assert.InRange(everything.Max(MathF.Abs), 0.3f, 0.99f);
        Assert.All([music, noMusic, musicAgain], recording => Assert.True(LevelAtEnd(recording) > Audible));
        Assert.Equal(0, LevelAtEnd(nothing), 0.0001f);
        Assert.Empty(game.World.Audio.UnknownNames);
    }

    /// <summary>
    /// An answer to the player is one clear event: well over the battle that it sounds with, no quieter than the battle was the
    /// moment before, and gone with the battle back at once, or the mix is heard to sink at each click rather than the click.
    /// </summary>
    [Theory]
    [InlineData(20, true, 3)]
    [InlineData(12, false, 60)]
    public void Each_answer_to_the_player_stands_over_the_battle_under_it_and_the_one_before(int mission, bool crowd, float after)
    {
        const float OverTheRest = 6, OverBefore = 0, BackAfterAClick = -3;
        const int Rounds = 2;
        Parallel.ForEach(SoundLibrary.All.Where(sound => sound.IsKept), sound => _ = sound.Clip);
        var listening = new BattleListening(mission) { Crowd = crowd, After = after, Cues = true };
        // The length is reckoned from the cues, so that each has time to sound twice, as the count
        // below demands.
        var recording = (listening with { Seconds = Rounds * CueProbe.Cues.Length * CueProbe.SecondsApart }).Record();

        var levels = CueLevel.Of(recording).Where(level => CueProbe.Cues.Contains(level.Name)).ToList();
        Assert.All(CueProbe.Cues, cue => Assert.True(levels.Count(level => level.Name == cue) >= Rounds, $"{cue} was not measured."));
        var faint = levels.Where(level => level.OverRest < OverTheRest || level.OverBefore < OverBefore).Select(level =>
            $"{level.Name} {level.OverRest:+0.0;-0.0} dB over the battle under it, {level.OverBefore:+0.0;-0.0} dB over the one before");
        Assert.True(!faint.Any(), string.Join("; ", faint));

        // OfType drops the clicks without a measured value. The middle one of the sorted rest is
        // judged, so a single odd moment does not decide; of two, index 1 takes the higher.
        var afterClicks = levels.Where(level => level.Name == "Button Click").Select(level => level.RestAfter).OfType<float>()
            .Order().ToList();
        Assert.True(afterClicks[afterClicks.Count / 2] > BackAfterAClick,
            $"After a click the battle is held under the one before by {string.Join(", ", afterClicks.Select(level => $"{level:0.0} dB"))}.");
        Assert.InRange(recording.Mix.Max(MathF.Abs), 0.1f, 0.99f);
    }

    private static float[] Record(TestGame game, Mixer mixer, int seconds) =>
        Record(game, mixer, new float[2 * SoundClip.SampleRate * seconds]);

    /// <summary>Records as long as <paramref name="interfaceShare"/> is, and writes the interface's share of the mix into it.</summary>
    private static float[] Record(TestGame game, Mixer mixer, float[] interfaceShare)
    {
        var samples = new float[interfaceShare.Length];
        // One game step and one block of sound last equally long, which keeps both in time.
        // Doubling for the two channels after rounding keeps the block even, so no left and right
        // pair is split.
        var perFrame = 2 * Scalar.Round(SoundClip.SampleRate * TestGame.FrameSeconds);
        for (var start = 0; start < samples.Length; start += perFrame)
        {
            game.Step();
            var length = Math.Min(perFrame, samples.Length - start);
            mixer.Fill(samples.AsSpan(start, length), interfaceShare.AsSpan(start, length));
        }

        return samples;
    }

    /// <summary>
    /// Two values make up one moment, so the last SampleRate values are half a second. What sounded
    /// before a switch thus has time to die away, even in the take of one second.
    /// </summary>
    private static float LevelAtEnd(float[] samples) => MathF.Sqrt(samples[^SoundClip.SampleRate..].Average(sample => sample * sample));
}

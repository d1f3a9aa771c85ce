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
        Parallel.ForEach(SoundLibrary.All, sound => _ = sound.Clip);
        var mixer = new Mixer();
        using var game = TestGame.InBattle(mission: 20, arrange: game => game.World.Audio.Output = mixer);
        var music = Record(game, mixer, seconds: 3);

        Crowd.Stage(game);
        var everything = Record(game, mixer, seconds: 5);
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

    [Fact]
    public void In_the_largest_battle_each_answer_to_the_player_stands_out_of_the_din()
    {
        const float Clearly = 3;
        Parallel.ForEach(SoundLibrary.All, sound => _ = sound.Clip);
        var mixer = new Mixer();
        using var game = TestGame.InBattle(mission: 20, arrange: game => game.World.Audio.Output = mixer);
        Crowd.Stage(game);
        Record(game, mixer, seconds: 3);

        foreach (var cue in CueProbe.Cues)
        {
            Sound.Play(cue);
            var seconds = MathF.Min(SoundLibrary.All.Single(sound => sound.Name == cue).Clip.Seconds, 0.3f);
            var share = new float[2 * (int)(SoundClip.SampleRate * seconds)];
            var mix = Record(game, mixer, share);
            var overTheRest = Loudness.Decibels(Loudness.Rms(share) / Loudness.Rms([.. mix.Zip(share, (all, part) => all - part)]));
            Assert.True(overTheRest > Clearly, $"{cue} is {overTheRest:0.0} dB over the battle.");
            Record(game, mixer, seconds: 1);
        }
    }

    private static float[] Record(TestGame game, Mixer mixer, int seconds) =>
        Record(game, mixer, new float[2 * SoundClip.SampleRate * seconds]);

    /// <summary>Records as long as <paramref name="interfaceShare"/> is, and writes the interface's share of the mix into it.</summary>
    private static float[] Record(TestGame game, Mixer mixer, float[] interfaceShare)
    {
        var samples = new float[interfaceShare.Length];
        var perFrame = 2 * Scalar.Round(SoundClip.SampleRate * TestGame.FrameSeconds);
        for (var start = 0; start < samples.Length; start += perFrame)
        {
            game.Step();
            var length = Math.Min(perFrame, samples.Length - start);
            mixer.Fill(samples.AsSpan(start, length), interfaceShare.AsSpan(start, length));
        }

        return samples;
    }

    private static float LevelAtEnd(float[] samples) => MathF.Sqrt(samples[^SoundClip.SampleRate..].Average(sample => sample * sample));
}

/*
 * Plays sounds through a real mixer that is set as the output of a test world, and judges the raw
 * samples that come out. The constructor registers three looping sounds of constant level, so a
 * level in the output tells how many of them are heard. Tests start voices through Sound or
 * straight on the mixer, then pull interleaved left and right samples with Listen, which moves the
 * mixer's time on. World changes need a Step before the next Listen.
 */
using Wardkeep.Desktop.Audio;

namespace Wardkeep.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    // A steady sound as loud as a quiet battle, which the mixer passes as it is.
    private const float SteadyLevel = 0.03f;

    private readonly World world = new();
    private readonly Mixer mixer = new();

    public MixerTests()
    {
        world.Audio.Output = mixer;
        world.Audio.Add([Steady("Hum", Sound.EffectsBus), Steady("Theme", Sound.MusicBus), Steady("Other theme", Sound.MusicBus)]);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_din_is_held_under_full_scale()
    {
        // The 300 voices add up to 300 * 0.25 = 75 times full scale, so only a mixer that holds
        // the sum down can pass.
        for (var index = 0; index < 300; index++)
            mixer.Start(index, Steady($"Noise {index}", Sound.EffectsBus, level: 0.25f), 1, Bearing.Centre);

        Assert.InRange(Listen(1).Max(), 0.8f, 0.99f);
    }

    [Fact]
    public void New_music_replaces_the_old_and_each_bus_is_muted_alone()
    {
        Sound.Play("Theme");
        Sound.Play("Other theme");
        Sound.Play("Hum");
        // Two levels are left of three sounds: the hum and the newer theme. Only the last sample
        // of three seconds is judged, so a fade on the way does no harm.
        Assert.Equal(2 * SteadyLevel, Listen(3)[^1], 0.001f);

        Sound.SetMuted(Sound.MusicBus, true);
        Assert.Equal(SteadyLevel, Listen(3)[^1], 0.001f);

        Sound.SetMuted(Sound.EffectsBus, true);
        Assert.Equal(0, Listen(1)[^1], 0.001f);
    }

    [Fact]
    public void Copies_of_a_blow_from_several_places_at_once_are_heard_one_after_another_but_from_one_place_as_one()
    {
        var blow = Blow();
        // The last two bearings are equal, so four starts make three places and three onsets.
        foreach (var pan in new[] { -0.5f, 0, 0.5f, 0.5f })
            mixer.Start(1, blow, 1, new Bearing(1, pan));

        // One silent frame goes in front, since an onset is a rise over the frame before and the
        // first blow may begin at once.
        float[] samples = [0, 0, .. Listen(0.3f)];
        // Left and right lie side by side, frame n at 2n and 2n + 1, and their sum shows a blow
        // wherever it is panned.
        var both = Enumerable.Range(0, samples.Length / 2).Select(frame => samples[2 * frame] + samples[2 * frame + 1]).ToList();
        var onsets = Enumerable.Range(1, both.Count - 1).Where(frame => both[frame] > both[frame - 1] + 0.1f).ToList();

        Assert.Equal(3, onsets.Count);
        // Neighbouring onsets must lie 40 to 100 milliseconds apart, counted in frames.
        Assert.All(onsets.Zip(onsets.Skip(1)),
            pair => Assert.InRange(pair.Second - pair.First, 0.04f * SoundClip.SampleRate, 0.1f * SoundClip.SampleRate));
    }

    [Fact]
    public void A_loop_follows_its_object_across_the_view_and_ends_with_it()
    {
        world.Audio.Listener = world.Root.AddChild("Ears").Transform;
        var source = world.Root.AddChild("Tower", new Vector3(-15, 0, 40));
        Sound.PlayFollowing("Hum", source.Transform);
        Assert.True(Listen(0.2f) is [.., var left, var right] && left > right);

        // The tower goes from 15 units left of the ears to 15 right, and the louder side must
        // change with it.
        source.Transform.Position = new Vector3(15, 0, 40);
        world.Step(0.02f);
        Assert.True(Listen(0.2f) is [.., var leftNow, var rightNow] && leftNow < rightNow);

        source.DestroyNow();
        world.Step(0.02f);
        Assert.Equal(0, Listen(0.2f)[^1], 0.001f);
    }

    // A short knock: full at once, and gone long before its clip ends.
    private static SoundDefinition Blow()
    {
        // The clip lasts a fifth of a second but sounds for 200 frames only, so the level falls
        // back and each later copy shows as a rise of its own.
        var samples = new float[SoundClip.SampleRate / 5];
        Array.Fill(samples, 0.25f, 0, 200);
        var sound = new SoundDefinition("Blow", () => new SoundClip(samples, samples));
        _ = sound.Clip;
        return sound;
    }

    private static SoundDefinition Steady(string name, string bus, float level = SteadyLevel)
    {
        // Equal samples loop without a seam, so the level stays constant however long it plays.
        var samples = Enumerable.Repeat(level, 100).ToArray();
        var sound = new SoundDefinition(name, () => new SoundClip(samples, samples)) { Bus = bus, Loops = true };
        _ = sound.Clip;
        return sound;
    }

    private float[] Listen(float seconds)
    {
        var samples = new float[2 * (int)(seconds * SoundClip.SampleRate)];
        mixer.Fill(samples);
        return samples;
    }
}

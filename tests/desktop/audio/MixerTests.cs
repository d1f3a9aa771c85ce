using Wardkeep.Desktop.Audio;

namespace Wardkeep.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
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
        for (var index = 0; index < 300; index++)
            mixer.Start(index, Steady($"Noise {index}", Sound.EffectsBus), 1, Bearing.Centre);

        Assert.InRange(Listen(1).Max(), 0.8f, 0.99f);
    }

    [Fact]
    public void New_music_replaces_the_old_and_each_bus_is_muted_alone()
    {
        Sound.Play("Theme");
        Sound.Play("Other theme");
        Sound.Play("Hum");
        Assert.Equal(0.5f, Listen(3)[^1], 0.01f);

        Sound.SetMuted(Sound.MusicBus, true);
        Assert.Equal(0.25f, Listen(3)[^1], 0.01f);

        Sound.SetMuted(Sound.EffectsBus, true);
        Assert.Equal(0, Listen(1)[^1], 0.001f);
    }

    [Fact]
    public void A_loop_follows_its_object_across_the_view_and_ends_with_it()
    {
        world.Audio.Listener = world.Root.AddChild("Ears").Transform;
        var source = world.Root.AddChild("Tower", new Vector3(-15, 0, 40));
        Sound.PlayFollowing("Hum", source.Transform);
        Assert.True(Listen(0.2f) is [.., var left, var right] && left > right);

        source.Transform.Position = new Vector3(15, 0, 40);
        world.Step(0.02f);
        Assert.True(Listen(0.2f) is [.., var leftNow, var rightNow] && leftNow < rightNow);

        source.DestroyNow();
        world.Step(0.02f);
        Assert.Equal(0, Listen(0.2f)[^1], 0.001f);
    }

    private static SoundDefinition Steady(string name, string bus)
    {
        var samples = Enumerable.Repeat(0.25f, 100).ToArray();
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

namespace Wardkeep.Content.Sounds;

/// <summary>The kinds of short sound, each with the bus, pitch spread and voice limit that suit it.</summary>
internal static class Recipe
{
    private const float RoomSeconds = 0.9f;

    /// <summary>A sound of the battlefield, which may come by the dozen.</summary>
    public static SoundDefinition Effect(string name, float volume, params Layer[] layers) =>
        new(name, () => Render(layers, room: 0)) { Volume = volume, PitchSpread = 0.07f };

    /// <summary>A sound that marks an event, and rings out in a hall.</summary>
    public static SoundDefinition Signal(string name, float volume, params Layer[] layers) =>
        new(name, () => Render(layers, room: 0.45f)) { Volume = volume, Bus = Sound.InterfaceBus, VoiceLimit = 3 };

    /// <summary>The short, dry answer of a control.</summary>
    public static SoundDefinition Touch(string name, float volume, params Layer[] layers) =>
        new(name, () => Render(layers, room: 0)) { Volume = volume, Bus = Sound.InterfaceBus, PitchSpread = 0.03f };

    /// <summary>A hum of one second that repeats until stopped. Whole-number pitches and rates make its ends meet.</summary>
    public static SoundDefinition Hum(string name, float volume, params Layer[] layers) =>
        new(name, () => RenderSteadySecond(layers)) { Volume = volume, PitchSpread = 0.03f, VoiceLimit = 2, Loops = true };

    private static SoundClip Render(Layer[] layers, float room)
    {
        var samples = Synth.Mix(layers);
        if (room > 0)
            samples = RingOut(samples, room);

        return Mono(samples);
    }

    private static float[] RingOut(float[] dry, float room)
    {
        float[] samples = [.. dry, .. new float[Synth.SamplesIn(RoomSeconds)]];
        Reverb.Apply(samples, room);
        for (var index = dry.Length; index < samples.Length; index++)
            samples[index] *= Scalar.ShareOf(samples.Length, dry.Length, index);

        return samples;
    }

    private static SoundClip RenderSteadySecond(Layer[] layers)
    {
        var samples = Synth.Mix([.. layers.Select(layer => layer with { Seconds = 3, Release = 0.1f })]);
        return Mono(samples[SoundClip.SampleRate..(2 * SoundClip.SampleRate)]);
    }

    private static SoundClip Mono(float[] samples)
    {
        Synth.Normalize(samples);
        return new SoundClip(samples, samples);
    }
}

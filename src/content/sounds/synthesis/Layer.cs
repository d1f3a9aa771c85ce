namespace Wardkeep.Content.Sounds;

/// <summary>One strand of a sound: a wave that glides, swells and dies away, through a filter that may sweep.</summary>
internal sealed record Layer(Wave Wave, float Pitch, float Seconds)
{
    public float EndPitch { get; init; } = Pitch;
    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;

    /// <summary>With a release, the layer holds its level until then; without one it dies away from the attack on.</summary>
    public float? Release { get; init; }

    public (float From, float To, float Sharpness, bool IsBand)? Filter { get; init; }
    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }

    public static Layer Sine(float pitch, float seconds) => new(Wave.Sine, pitch, seconds);

    public static Layer Triangle(float pitch, float seconds) => new(Wave.Triangle, pitch, seconds);

    public static Layer Saw(float pitch, float seconds) => new(Wave.Saw, pitch, seconds);

    public static Layer Noise(float seconds) => new(Wave.Noise, 1, seconds);

    public static Layer Pluck(float pitch, float seconds) => new(Wave.String, pitch, seconds) { Release = seconds / 2 };

    public Layer To(float pitch) => this with { EndPitch = pitch };

    public Layer After(float seconds) => this with { Start = Start + seconds };

    public Layer Times(float gain) => this with { Gain = Gain * gain };

    public Layer Swelling(float seconds) => this with { Attack = seconds };

    public Layer Held(float release) => this with { Release = release };

    public Layer Below(float from, float? to = null) => this with { Filter = (from, to ?? from, 0.8f, false) };

    public Layer Around(float from, float? to = null, float sharpness = 2) => this with { Filter = (from, to ?? from, sharpness, true) };

    public Layer Wavering(float rate, float depth) => this with { Vibrato = (rate, depth) };

    public Layer Fluttering(float rate, float depth = 0.8f) => this with { Tremolo = (rate, depth) };
}

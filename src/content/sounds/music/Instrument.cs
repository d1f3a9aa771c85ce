/*
 * Defines the players that the scores write for, each as a name, a seat and a function that turns
 * pitch and seconds into fresh layers. The functions keep no state, so one instrument can serve
 * many parts, and the interface's horn calls use the same Horn directly. Players that are held add
 * a tail to the length asked for, while struck ones ignore it.
 */
using static Wardkeep.Content.Sounds.Layer;

namespace Wardkeep.Content.Sounds;

/// <summary>A player in the band: the layers of one note of a pitch and length, and a seat between left (-1) and right (1).</summary>
internal sealed record Instrument(string Name, float Pan, Func<float, float, Layer[]> Note)
{
    /// <summary>
    /// The length is ignored: a string rings for 1.8 seconds however short the note, so quick notes
    /// overlap.
    /// </summary>
    public static readonly Instrument Harp = new(nameof(Harp), -0.45f, (pitch, _) => [Pluck(pitch, 1.8f).Below(2600)]);

    public static readonly Instrument Lute = new(nameof(Lute), -0.35f, (pitch, seconds) => [Pluck(pitch, seconds + 0.2f).Below(3800)]);

    /// <summary>
    /// The sine outlasts the string to keep the low end sounding: a note of 0.5 seconds gives a
    /// pluck of 0.65 and a sine of 0.8.
    /// </summary>
    public static readonly Instrument Bass = new(nameof(Bass), 0, (pitch, seconds) =>
        [Pluck(pitch, seconds + 0.15f).Below(700), Sine(pitch, seconds + 0.3f).Swelling(0.01f).Times(0.6f)]);

    public static readonly Instrument Flute = new(nameof(Flute), 0.25f, (pitch, seconds) =>
    [
        Sine(pitch, seconds + 0.08f).Wavering(5, 0.004f).Fluttering(5, 0.08f).Swelling(0.06f).Held(0.16f),
        Triangle(pitch * 2, seconds + 0.08f).Wavering(5, 0.004f).Swelling(0.09f).Held(0.16f).Times(0.16f),
        Noise(seconds).Around(pitch * 2, sharpness: 5).Swelling(0.03f).Times(0.14f),
    ]);

    /// <summary>
    /// The filter limits are multiples of the pitch, so the tone stays alike from low notes to
    /// high. The second saw is slightly sharp, 220.66 against 220, which makes a slow beat.
    /// </summary>
    public static readonly Instrument Horn = new(nameof(Horn), 0.15f, (pitch, seconds) =>
    [
        Saw(pitch, seconds + 0.06f).Wavering(4.5f, 0.002f).Below(pitch * 3.6f, pitch * 2.2f).Swelling(0.05f).Held(0.14f),
        Saw(pitch * 1.003f, seconds + 0.06f).Below(pitch * 2).Swelling(0.09f).Held(0.14f).Times(0.5f),
    ]);

    /// <summary>A bowed string, brighter than the horn and with a wider vibrato.</summary>
    public static readonly Instrument Fiddle = new(nameof(Fiddle), -0.2f, (pitch, seconds) =>
    [
        Saw(pitch, seconds + 0.1f).Wavering(5.5f, 0.005f).Below(pitch * 5, pitch * 3.5f).Swelling(0.07f).Held(0.18f),
        Saw(pitch * 1.004f, seconds + 0.1f).Wavering(5.2f, 0.004f).Below(pitch * 3).Swelling(0.1f).Held(0.18f).Times(0.6f),
        Noise(seconds + 0.1f).Around(pitch * 6, sharpness: 3).Swelling(0.05f).Held(0.18f).Times(0.05f),
    ]);

    /// <summary>
    /// The two saws sit evenly on either side of the note, 219.34 and 220.66 for 220, so the pair
    /// thickens it without pulling it off pitch.
    /// </summary>
    public static readonly Instrument Pad = new(nameof(Pad), 0.4f, (pitch, seconds) =>
    [
        Saw(pitch * 0.997f, seconds + 0.6f).Below(850).Swelling(0.6f).Held(0.8f),
        Saw(pitch * 1.003f, seconds + 0.6f).Below(850).Swelling(0.7f).Held(0.8f),
    ]);

    public static readonly Instrument Bells = new(nameof(Bells), 0.55f, (pitch, _) => Noises.Bell(pitch, 1.6f));

    public static readonly Instrument Drum = new(nameof(Drum), 0, (pitch, _) => Noises.Thud(pitch, 0.4f));

    /// <summary>A small drum with a snare across it, which the late marches are driven by.</summary>
    public static readonly Instrument Tabor = new(nameof(Tabor), -0.15f, (pitch, _) =>
        [Noise(0.16f).Around(pitch * 9, pitch * 7, sharpness: 1.2f).Times(0.8f), .. Noises.Thud(pitch, 0.12f).Times(0.7f)]);

    public static readonly Instrument Shaker = new(nameof(Shaker), 0.5f, (_, _) => [Noise(0.09f).Around(6500).Swelling(0.012f)]);
}

using static Wardkeep.Content.Sounds.Layer;

namespace Wardkeep.Content.Sounds;

/// <summary>The physical noises that recipes are put together from.</summary>
internal static class Noises
{
    public static Layer[] After(this IEnumerable<Layer> layers, float seconds) => [.. layers.Select(layer => layer.After(seconds))];

    public static Layer[] Times(this IEnumerable<Layer> layers, float gain) => [.. layers.Select(layer => layer.Times(gain))];

    /// <summary>Something heavy meeting something soft.</summary>
    public static Layer[] Thud(float pitch, float seconds = 0.18f) =>
        [Sine(pitch * 1.7f, seconds).To(pitch * 0.55f), Noise(seconds / 2).Below(pitch * 12, pitch * 3).Times(1.2f)];

    /// <summary>Wood on wood.</summary>
    public static Layer[] Knock(float pitch) =>
        [Sine(pitch, 0.08f).To(pitch * 0.8f), Sine(pitch * 2.7f, 0.04f).Times(0.4f), Noise(0.025f).Around(pitch * 4).Times(0.6f)];

    public static Layer[] Blast(float pitch, float seconds) =>
    [
        Sine(pitch * 2, seconds * 0.6f).To(pitch * 0.5f),
        Noise(seconds).Below(pitch * 35, pitch * 2).Times(2.2f),
        Noise(0.03f).Around(2400).Times(0.5f),
    ];

    public static Layer Whoosh(float from, float to, float seconds) => Noise(seconds).Around(from, to).Swelling(seconds * 0.3f);

    /// <summary>Struck metal, whose overtones are out of tune with it.</summary>
    public static Layer[] Clang(float pitch, float seconds) =>
    [
        Sine(pitch, seconds).Times(0.6f),
        Sine(pitch * 1.59f, seconds * 0.8f).Times(0.4f),
        Sine(pitch * 2.76f, seconds * 0.5f).Times(0.3f),
        Noise(0.02f).Around(4000).Times(0.4f),
    ];

    public static Layer[] Bell(float pitch, float seconds) =>
        [Sine(pitch, seconds), Sine(pitch * 2.01f, seconds * 0.6f).Times(0.3f), Sine(pitch * 4.2f, seconds * 0.2f).Times(0.12f)];

    /// <summary>Bells one after another, by note name.</summary>
    public static Layer[] Chimes(string notes, float gap, float seconds = 0.6f) =>
        [.. notes.Split(' ').SelectMany((note, index) => Bell(Notes.Pitch(note), seconds).After(index * gap))];

    public static Layer[] Shatter(float pitch, int pieces, float seconds) =>
    [
        Noise(seconds * 0.4f).Around(pitch * 2.2f, pitch).Times(0.7f),
        .. Scatter(pieces, seconds, size => Clang(pitch * size, 0.14f), pitch),
    ];

    public static Layer[] Rubble(float pitch, int stones, float seconds) =>
        [Noise(seconds * 1.3f).Below(pitch * 5, pitch).Times(1.5f), .. Scatter(stones, seconds, size => Thud(pitch * size, 0.09f), pitch)];

    public static Layer[] Coins(int count, float seconds) => Scatter(count, seconds, size => Clang(2500 + 600 * size, 0.2f), 0);

    public static Layer[] Bubbles(float pitch, int count, float seconds) =>
        Scatter(count, seconds, size => [Sine(pitch * size, 0.07f).To(pitch * size * 2.2f).Swelling(0.01f)], pitch);

    public static Layer[] Zap(float pitch, float seconds) =>
    [
        Saw(pitch, seconds).To(pitch * 0.6f).Wavering(47, 0.35f).Around(2200, 900, 1.2f),
        Noise(seconds).Around(5200, 2400).Fluttering(31).Times(0.4f),
    ];

    /// <summary>A throat: a buzzing pitch, shaped by a mouth that closes, and roughened by breath.</summary>
    public static Layer[] Cry(float from, float to, float seconds, float mouth, float roughness = 0.4f)
    {
        var throat = Saw(from, seconds).To(to).Wavering(7, 0.025f).Fluttering(33, roughness).Swelling(seconds * 0.12f).Held(seconds * 0.6f);
        var breath = Noise(seconds).Around(mouth * 1.5f, mouth).Swelling(seconds * 0.15f).Times(roughness);
        return [throat.Around(mouth, mouth * 0.6f, 3), throat.Around(mouth * 2.3f, mouth * 1.6f, 4).Times(0.5f), breath];
    }

    /// <summary>
    /// Pieces of uneven size that land at uneven times, each quieter than the last. The pitch joins the seed, so that things of
    /// one material but another size also fall apart in another rhythm.
    /// </summary>
    private static Layer[] Scatter(int count, float seconds, Func<float, Layer[]> piece, float pitch)
    {
        var dice = new Dice(count + 1000 * (int)pitch);
        return [.. Enumerable.Range(0, count).SelectMany(index =>
            piece(dice.Range(0.7f, 1.5f)).After(seconds * (index + dice.Value * 0.7f) / count).Times(0.8f - 0.5f * index / count))];
    }
}

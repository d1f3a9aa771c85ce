using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Paints the tiling texture of small flecks and dabs that keeps ground from looking like flat plastic.</summary>
internal static class GroundGrain
{
    private const int Size = 256;
    private const int Seed = 11;

    /// <summary>Each round lays so many dabs of a radius in pixels, up to so much lighter or darker.</summary>
    private static readonly (int Count, float Radius, float Contrast)[] Rounds =
        [(90, 20, 0.07f), (520, 6.5f, 0.13f), (1100, 2.4f, 0.24f)];

    public static PaintedAhead Pixels { get; } = new(Paint);

    public static GpuTexture Create(GL gl) => new(gl, Size, Size, Pixels.Take(), repeat: true);

    private static byte[] Paint()
    {
        var dice = new Dice(Seed);
        var shades = new float[Size * Size];
        foreach (var (count, radius, contrast) in Rounds)
            for (var dab = 0; dab < count; dab++)
                Dab(shades, dice, radius * dice.Range(0.6f, 1.3f), dice.Range(-contrast, contrast));

        var pixels = new byte[shades.Length * 4];
        for (var index = 0; index < pixels.Length; index++)
            pixels[index] = (byte)(Scalar.ClampShare(0.5f + shades[index / 4]) * byte.MaxValue);
        return pixels;
    }

    private static void Dab(float[] shades, Dice dice, float radius, float shade)
    {
        var (centerX, centerY, reach) = (dice.Range(0, Size), dice.Range(0, Size), (int)radius + 1);
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var cover = Scalar.SmoothShareOf(radius, radius * 0.55f, MathF.Sqrt(x * x + y * y));
                shades[(centerY + y + Size) % Size * Size + (centerX + x + Size) % Size] += shade * cover;
            }
        }
    }
}

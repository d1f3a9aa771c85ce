/*
 * Paints each shape and line pattern into its own layer of a texture array. PaintAll fills one
 * byte array layer by layer from the formulas of ShapePainter, and Create takes that array from
 * Pixels and uploads it with mipmaps. Shapes fill the first layers and patterns follow, an order
 * that LayerOf and Paint must agree on.
 */
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Every billboard shape and line pattern as the layers of one texture, so that all of them draw in one call.</summary>
internal static class ShapeAtlas
{
    private const int Size = 128;
    private const int LayerBytes = Size * Size * 4;

    /// <summary>
    /// The counts serve as layer numbers, so the values of both enums must run from 0 without gaps.
    /// </summary>
    private static readonly int ShapeCount = Enum.GetValues<SpriteShape>().Length;
    private static readonly int LayerCount = ShapeCount + Enum.GetValues<LinePattern>().Length;

    /// <summary>
    /// Stands below the counts, because static initializers run from top to bottom and PaintAll
    /// reads both.
    /// </summary>
    public static PaintedAhead Pixels { get; } = new(PaintAll);

    public static int LayerOf(SpriteShape shape) => (int)shape;

    public static int LayerOf(LinePattern pattern) => ShapeCount + (int)pattern;

    public static uint Create(GL gl)
    {
        const TextureTarget Target = TextureTarget.Texture2DArray;
        var pixels = Pixels.Take();
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage3D<byte>(Target, 0, InternalFormat.Rgba8, Size, Size, (uint)LayerCount, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.SetSampling(Target, repeat: true);
        // Four levels, from 128 down to 16 pixels; smaller ones would blur the shapes away.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 3);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(Target);
        gl.BindTexture(Target, 0);
        return texture;
    }

    private static byte[] PaintAll()
    {
        var pixels = new byte[LayerCount * LayerBytes];
        for (var layer = 0; layer < LayerCount; layer++)
            Paint(layer, pixels.AsSpan(layer * LayerBytes, LayerBytes));
        return pixels;
    }

    private static void Paint(int layer, Span<byte> pixels)
    {
        for (var index = 0; index < Size * Size; index++)
        {
            // Samples pixel centres: index 0 lies at -0.992 and index 127 at 0.992, so neither
            // coordinate reaches -1 or 1, which the bolts in ShapePainter depend on.
            var at = (new Vector2(index % Size, index / Size) + new Vector2(0.5f)) * 2 / Size - Vector2.One;
            var ink = layer < ShapeCount
                ? ShapePainter.Paint((SpriteShape)layer, at)
                : ShapePainter.Paint((LinePattern)(layer - ShapeCount), at);
            var cover = Scalar.ClampShare(ink.Cover) * byte.MaxValue;
            // Red holds the tinted share, green the white share and blue the cover, the first two
            // multiplied by cover so that filtering does not darken edges. Cover 1, Shade 1 and
            // White 0.25 give 191, 63 and 255. The fourth byte stays 0.
            pixels[index * 4] = (byte)(cover * Scalar.ClampShare(ink.Shade * (1 - ink.White)));
            pixels[index * 4 + 1] = (byte)(cover * Scalar.ClampShare(ink.White));
            pixels[index * 4 + 2] = (byte)cover;
        }
    }
}

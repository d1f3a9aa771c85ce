using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Interface;

/// <summary>
/// One texture with every sprite and glyph at the size in which it is shown, so that a screen takes few draw calls.
/// When it is full it starts again, and whatever is still in use is painted anew.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestPicture = 1536;

    /// <summary>A small drawing that is spread over the screen is a soft backdrop, and is painted no finer than this.</summary>
    private const int MostMagnified = 4, AlwaysSharp = 640;

    private const int FirstSize = 2048;
    private const int LargestSize = 4096;

    private readonly GL gl;
    private readonly Action beforeClearing;
    private readonly Dictionary<(SvgSprite, int Width, int Height), AtlasRegion> sprites = [];
    private readonly Dictionary<GlyphLook, (AtlasRegion, Vector2 Corner)> glyphs = [];
    private ShelfPacker packer = new(FirstSize);

    /// <param name="gl">The context.</param>
    /// <param name="beforeClearing">Must draw whatever still waits with regions of the old atlas.</param>
    public Atlas(GL gl, Action beforeClearing)
    {
        (this.gl, this.beforeClearing) = (gl, beforeClearing);
        Handle = gl.GenTexture();
        Clear(FirstSize);
    }

    public uint Handle { get; }

    public AtlasRegion White { get; private set; }

    public AtlasRegion Get(SvgSprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Min(pixels, Vector2.Max(sprite.Size * MostMagnified, new Vector2(AlwaysSharp)));
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestPicture));
        var key = (sprite, Width: (int)pixels.X, Height: (int)pixels.Y);
        if (!sprites.TryGetValue(key, out var region))
            sprites[key] = region = Add(sprite.Paint(key.Width, key.Height));

        return region;
    }

    /// <summary>A glyph's picture, and where its bottom left corner lies from the pen.</summary>
    public (AtlasRegion Region, Vector2 Corner) Get(in GlyphLook look)
    {
        if (!glyphs.TryGetValue(look, out var glyph))
            glyphs[look] = glyph = (Add(look.Paint(out var corner)), corner);

        return glyph;
    }

    /// <summary>Takes its full size now, which is slow, rather than at whatever moment it runs out of room.</summary>
    public void Grow()
    {
        if (packer.Size < LargestSize)
            Clear(LargestSize);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private AtlasRegion Add(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        var room = packer.Take(width, height);
        if (room is null)
        {
            beforeClearing();
            Clear(LargestSize);
            room = packer.Take(width, height);
        }

        var (x, y) = room!.Value;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, Framed(raster));
        float size = packer.Size;
        var area = new Rect((x + 1) / size, (y + 1) / size, (x + width - 1) / size, (y + height - 1) / size);
        return new AtlasRegion(area, new Vector2(raster.Width, raster.Height));
    }

    /// <summary>The pixels with their edges repeated once all round, so that stretching never blends in a neighbour.</summary>
    private static ReadOnlySpan<uint> Framed(Raster raster)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(raster.Bytes.AsSpan());
        var width = raster.Width + 2;
        var framed = new uint[width * (raster.Height + 2)];
        for (var y = 0; y < raster.Height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, raster.Height - 1) * raster.Width, raster.Width);
            var row = framed.AsSpan(y * width, width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return framed;
    }

    private unsafe void Clear(int size)
    {
        sprites.Clear();
        glyphs.Clear();
        packer = new ShelfPacker(size);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size, (uint)size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        White = Add(new Raster(1, 1, [255, 255, 255, 255]));
    }
}

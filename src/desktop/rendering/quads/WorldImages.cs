/*
 * Turns texts and named sprites into mipmapped GPU textures on first request and hands the same
 * texture back afterwards. Texts go through a cache told of each picture's end, while sprites stay
 * in a dictionary from which nothing here removes them.
 */
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Desktop.Rendering;

/// <summary>The textures of the texts and sprites that float in the world.</summary>
internal sealed class WorldImages(GL gl, FontLibrary fonts, SpriteLibrary sprites)
{
    /// <summary>The size at which letters are painted.</summary>
    public const float LetterPixels = 56;

    private const int SpritePixels = 96;
    private const int KeptPictures = 600;

    private readonly FadingCache<(string, Color), GpuTexture> texts = new(KeptPictures);
    private readonly Dictionary<string, GpuTexture?> named = [];

    public GpuTexture Lettering(string text, Color color) =>
        texts.Find((text, color)) ?? texts.Add((text, color), Upload(fonts.PaintOutlined(text, LetterPixels, color)));

    public GpuTexture? SpriteNamed(string name)
    {
        // A name that paints nothing is stored as null, so later requests find the entry and do
        // not paint again.
        if (!named.TryGetValue(name, out var texture))
            named[name] = texture = sprites.Paint(name, SpritePixels) is { } raster ? Upload(raster) : null;
        return texture;
    }

    public void EndPicture() => texts.EndPicture();

    private GpuTexture Upload(Raster raster)
    {
        var texture = new GpuTexture(gl, raster.Width, raster.Height, raster.Bytes);
        // These calls act on the bound texture, so they rely on the constructor above leaving the
        // new one bound.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        // A negative bias picks a level half a step sharper than the drawn size would.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        return texture;
    }
}

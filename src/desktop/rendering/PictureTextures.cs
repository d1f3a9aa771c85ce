using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Gives the interface a texture for any picture: premultiplied, with row 0 at the bottom.</summary>
internal sealed class PictureTextures(GL gl, Lazy<SceneRenderer> renderer)
{
    private const int KeptPictures = 600;
    private const int SizeStep = 32;
    private const int LargestSide = 2048;

    private readonly DrawList list = new();
    private readonly FadingCache<(PixelImage, int Version), GpuTexture> images = new(period: 60);
    private readonly FadingCache<(IModelPicture, int Width, int Height), RenderTarget> models = new(KeptPictures);

    /// <summary>The picture, to be stretched over so many pixels. Whatever the caller has bound stays bound.</summary>
    public GpuTexture Get(IPicture picture, int pixelWidth, int pixelHeight) => picture switch
    {
        PixelImage image => images.Find((image, image.Version)) ?? images.Add((image, image.Version), Upload(image)),
        IModelPicture model => Get(model, Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1)),
        _ => throw new ArgumentException($"A {picture.GetType().Name} cannot be drawn.", nameof(picture)),
    };

    public void EndPicture()
    {
        images.EndPicture();
        models.EndPicture();
    }

    /// <summary>Sizes go in steps, so that a button that swells under the pointer does not draw its icon again and again.</summary>
    private static int Stepped(int pixels) => Math.Min((pixels + SizeStep - 1) / SizeStep * SizeStep, LargestSide);

    private GpuTexture Get(IModelPicture model, int width, int height)
    {
        var key = (model, Width: Stepped(width), Height: Stepped(height));
        var target = models.Find(key);
        if (target is not null && !model.IsLive)
            return target.Texture!;

        using var saved = new SavedGlState(gl);
        target ??= models.Add(key, RenderTarget.Textured(gl, key.Width, key.Height));
        model.Collect(list, (float)width / height);
        renderer.Value.Draw(list, model.Lighting, target, hasSky: false);
        return target.Texture!;
    }

    private GpuTexture Upload(PixelImage image)
    {
        var pixels = image.Bytes.ToArray();
        for (var index = 0; index < pixels.Length; index++)
            if (index % 4 != 3)
                pixels[index] = (byte)(pixels[index] * pixels[index | 3] / byte.MaxValue);

        using var saved = new SavedGlState(gl);
        return new GpuTexture(gl, image.Width, image.Height, pixels);
    }
}

using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Gl;

/// <summary>An RGBA image on the graphics card. Making one leaves it bound to unit 0.</summary>
public sealed class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>Makes a texture from rows of four bytes to a pixel; without any, its content is undefined.</summary>
    public unsafe GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> rgba = default, bool repeat = false)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        fixed (byte* pixels = rgba)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        gl.SetSampling(TextureTarget.Texture2D, repeat);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0) => gl.BindToUnit(unit, TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);
}

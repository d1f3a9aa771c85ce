using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Gl;

/// <summary>Runs of OpenGL calls that always go together.</summary>
public static class GlShorthands
{
    /// <summary>Binds a texture, and leaves unit 0 as the active one.</summary>
    public static void BindToUnit(this GL gl, int unit, TextureTarget target, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public static void SetSampling(this GL gl, TextureTarget target, bool repeat)
    {
        var wrap = (int)(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Feeds a shader input from floats of the bound array buffer.</summary>
    public static unsafe void PointAttribute(this GL gl, int location, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)location);
        gl.VertexAttribPointer((uint)location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    /// <summary>Binds a buffer and gives it new content for this picture.</summary>
    public static void Stream<T>(this GL gl, BufferTargetARB target, uint buffer, List<T> items) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Blends colours that are already multiplied by their alpha, which lets one draw both cover and add light.</summary>
    public static void BlendPremultiplied(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}

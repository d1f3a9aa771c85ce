/*
 * Wraps an OpenGL framebuffer together with the surfaces it draws into, which it owns and frees.
 * The two factories make the framebuffer, leave it bound and attach storage to it. Callers then
 * use Bind before drawing, and a multisampled target is resolved into a textured one before its
 * colours are sampled or read.
 */
using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Gl;

/// <summary>Somewhere to draw other than the window: either a texture, or a multisampled surface with depth.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    /// <summary>
    /// Leaves the new framebuffer bound, which the factories rely on: their attachments go to
    /// whichever framebuffer is bound.
    /// </summary>
    private RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Null for a multisampled target. It is disposed with the target, so it must not be used after
    /// that.
    /// </summary>
    public GpuTexture? Texture { get; private init; }

    public static RenderTarget Textured(GL gl, int width, int height, bool depth = false)
    {
        var target = new RenderTarget(gl, width, height) { Texture = new GpuTexture(gl, width, height) };
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, target.Texture.Handle, 0);
        if (depth)
            target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, int width, int height, int samples)
    {
        var target = new RenderTarget(gl, width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public bool HasSize(int width, int height) => Width == width && Height == height;

    /// <summary>
    /// Sets the viewport too, since OpenGL keeps it apart from the framebuffer and the last
    /// target's size would otherwise stay in force.
    /// </summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours into a target of the same size, averaging the samples.</summary>
    public void ResolveInto(RenderTarget other)
    {
        // Leaves this target bound for reading and the other for drawing, with the viewport
        // unchanged, so call Bind before drawing again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Four bytes to a pixel, row by row from the bottom.</summary>
    public byte[] ReadPixels()
    {
        // For example, 2 by 3 pixels take 24 bytes. Whole rows are multiples of four bytes, so
        // OpenGL's default packing adds no padding.
        var pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    /// <summary>
    /// Needs this target's framebuffer bound. Zero samples gives plain storage, which matches the
    /// texture beside it; attachments must agree in sample count.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

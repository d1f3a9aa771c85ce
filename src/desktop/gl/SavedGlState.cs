/*
 * Reads the current OpenGL bindings, viewport, blend switch and scissor switch in the constructor,
 * and writes the same values back in Dispose. It has to be made before a pass changes any of them,
 * and disposed while the same context is current. State it does not read, such as the blend
 * function or the depth test, stays as the pass leaves it.
 */
using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Gl;

/// <summary>Remembers what a flat drawing pass has bound and switched on, and puts it back when disposed.</summary>
public readonly struct SavedGlState : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer, program, vertexArray, arrayBuffer, texture;
    private readonly (int X, int Y, uint Width, uint Height) viewport;
    private readonly bool blend, scissor;

    public SavedGlState(GL gl)
    {
        this.gl = gl;
        framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        vertexArray = (uint)gl.GetInteger(GetPName.VertexArrayBinding);
        arrayBuffer = (uint)gl.GetInteger(GetPName.ArrayBufferBinding);
        // This binding belongs to the active texture unit, so the same unit must be active on
        // disposal for it to return to its place.
        texture = (uint)gl.GetInteger(GetPName.TextureBinding2D);
        Span<int> box = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, box);
        viewport = (box[0], box[1], (uint)box[2], (uint)box[3]);
        blend = gl.IsEnabled(EnableCap.Blend);
        scissor = gl.IsEnabled(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, arrayBuffer);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Switch(EnableCap.Blend, blend);
        gl.Switch(EnableCap.ScissorTest, scissor);
    }
}

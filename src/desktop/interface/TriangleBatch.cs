/*
 * Collects triangle corners in a list and sends them to OpenGL in one draw call when Use meets
 * another texture or clip, or when Flush is called. A picture starts with Begin, then Use precedes
 * the corners it applies to, and a last Flush is needed to draw what still waits. Tint and Grey
 * are copied into each corner as it is added, so changing them does not split the batch.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Interface;

/// <summary>Gathers textured triangles in pixels, and draws them together until the texture or the clipping changes.</summary>
internal sealed class TriangleBatch : IDisposable
{
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 color;
        layout(location = 2) in float greyness;
        out vec2 at;
        flat out vec4 tint;
        flat out float grey;
        void main()
        {
            gl_Position = vec4(place.xy, 0.0, 1.0);
            at = place.zw;
            tint = vec4(color.rgb * color.a, color.a);
            grey = greyness;
        }
        """;

    /// <summary>
    /// Texels and tint both have colour already multiplied by alpha, which is what the blend
    /// function in Flush expects. Grey weights add up to 1, so white stays white.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 at;
        flat in vec4 tint;
        flat in float grey;
        out vec4 result;
        void main()
        {
            vec4 texel = texture(picture, at);
            texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), grey);
            result = texel * tint;
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    /// <summary>
    /// Add divides by this to reach clip space, so Begin must come first: in an 800 by 600 window,
    /// pixel (400, 150) becomes (0, -0.5).
    /// </summary>
    private Vector2 screen;
    private uint texture;
    private Rect? clip;

    public unsafe TriangleBatch(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, VertexShader, FragmentShader);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        ReadOnlySpan<int> lengths = [4, 4, 1];
        // Walks the floats of Corner in order: position and texture point share the first
        // attribute at byte 0, colour starts at 16 and greyness at 32. A change to Corner's fields
        // must be matched here and in the vertex shader.
        for (int i = 0, offset = 0; i < lengths.Length; offset += lengths[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, lengths[i], VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)offset);
        }
    }

    /// <summary>How many times it has drawn since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    public Color Tint { get; set; }

    public bool Grey { get; set; }

    public void Begin(Vector2 pixelSize) => (screen, DrawCalls) = (pixelSize, 0);

    /// <summary>Chooses the texture, and the clipping in pixels, for what is added next.</summary>
    public void Use(uint nextTexture, Rect? nextClip)
    {
        // Flush reads the texture and clip fields, so the waiting corners must be drawn before the
        // new values are stored.
        if (nextTexture != texture || nextClip != clip)
            Flush();

        (texture, clip) = (nextTexture, nextClip);
    }

    /// <summary>Adds one corner; every three make a triangle.</summary>
    public void Add(Vector2 pixel, Vector2 texturePoint) =>
        corners.Add(new Corner(pixel / screen * 2 - Vector2.One, texturePoint, Tint, Grey ? 1 : 0));

    /// <summary>Draws what has been gathered. It sets all the state it needs, as models are drawn between two flushes.</summary>
    public void Flush()
    {
        // An empty batch touches no OpenGL state and does not count as a draw call.
        if (corners.Count == 0)
            return;

        gl.Viewport(0, 0, (uint)screen.X, (uint)screen.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (clip is { } box)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)box.Left, (int)box.Bottom, (uint)MathF.Ceiling(box.Width), (uint)MathF.Ceiling(box.Height));
        }

        program.Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        // Switched off again because a later flush without a clip does not do so itself, and would
        // otherwise be cut by this box.
        gl.Disable(EnableCap.ScissorTest);
        corners.Clear();
        DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
        program.Dispose();
    }

    private readonly record struct Corner(Vector2 Position, Vector2 TexturePoint, Color Color, float Greyness);
}

/*
 * Gathers part matrices in lists and sends them to a buffer texture, where a mesh finds its own by
 * the index of its first part. Reset starts a picture with one empty slot per mesh, FirstPartOf
 * writes a pose on the first request and remembers where it starts, and Upload sends the rows
 * gathered so far. A pose first asked for after Upload is missing from the texture until the next
 * Upload.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>The part matrices of every posed mesh in a picture. Each pose is asked once, however many passes draw it.</summary>
internal sealed class PoseBuffer(GL gl)
{
    public const int Unit = 1;
    private const int NotAsked = -1;

    private readonly uint buffer = gl.GenBuffer();
    private readonly uint texture = gl.GenTexture();
    private readonly List<Matrix4x4> parts = [];
    private readonly List<MatrixRows> rows = [];
    private readonly List<int> firstParts = [];

    public void Reset(int drawCount)
    {
        parts.Clear();
        rows.Clear();
        CollectionsMarshal.SetCount(firstParts, drawCount);
        CollectionsMarshal.AsSpan(firstParts).Fill(NotAsked);
    }

    /// <summary>Where the matrices of the list's mesh with this index begin.</summary>
    public int FirstPartOf(DrawList list, int index)
    {
        ref readonly var draw = ref list.Meshes[index];
        if (draw.Pose is null)
            return 0;
        if (firstParts[index] != NotAsked)
            return firstParts[index];

        // If the first posed mesh has 20 parts, it starts at 0 and the second one at 20.
        var first = firstParts[index] = parts.Count;
        CollectionsMarshal.SetCount(parts, first + draw.Mesh.PartCount);
        // The span is taken after SetCount, which may move the list to a larger array. Identity
        // overwrites leftovers, so a part that the pose does not write stays where the mesh has
        // it.
        var own = CollectionsMarshal.AsSpan(parts)[first..];
        own.Fill(Matrix4x4.Identity);
        draw.Pose.WriteParts(own);
        foreach (ref readonly var part in own)
            rows.Add(MatrixRows.Of(part));
        return first;
    }

    public Matrix4x4 PartOf(DrawList list, int index, int part) =>
        list.Meshes[index].Pose is null ? Matrix4x4.Identity : parts[FirstPartOf(list, index) + part];

    public void Upload()
    {
        if (rows.Count == 0)
            return;

        gl.Stream(BufferTargetARB.TextureBuffer, buffer, rows);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        gl.BindTexture(TextureTarget.TextureBuffer, 0);
        gl.BindToUnit(Unit, TextureTarget.TextureBuffer, texture);
    }
}

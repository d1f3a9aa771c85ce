/*
 * Uploads a mesh's vertices and indices once, and then draws any number of instances of it. The
 * constructor records the vertex layout in a vertex array, and Draw adds the instance inputs from
 * a buffer that the caller must have bound.
 */
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// Inputs 0 to 4 belong to the vertex, so the instance rows follow from 5.
    /// </summary>
    private const int FirstInstanceInput = 5;

    private readonly GL gl;
    private readonly uint vertexArray, vertices, indices;

    public unsafe GpuMesh(GL gl, Mesh mesh, int id)
    {
        (this.gl, Id, Triangles) = (gl, id, mesh.TriangleCount);
        (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Must be bound first, because it records the index buffer and the attribute layout set
        // below.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // Position, normal, colour, glow, and then part and dye as a pair of whole numbers.
        gl.PointAttribute(0, 3, sizeof(Vertex), 0);
        gl.PointAttribute(1, 3, sizeof(Vertex), 12);
        gl.PointAttribute(2, 4, sizeof(Vertex), 24);
        gl.PointAttribute(3, 1, sizeof(Vertex), 40);
        gl.EnableVertexAttribArray(4);
        // The integer variant hands whole numbers to the shader unconverted. Offset 44 follows
        // from 12 + 12 + 16 + 4 bytes.
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, (uint)sizeof(Vertex), (void*)44);
        // A divisor of 1 advances these inputs once per instance instead of once per vertex.
        for (var row = 0; row < MeshInstance.Rows; row++)
            gl.VertexAttribDivisor((uint)(FirstInstanceInput + row), 1);
    }

    /// <summary>
    /// MeshBatcher sorts by this, which puts instances of one mesh side by side.
    /// </summary>
    public int Id { get; }
    public int Triangles { get; }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public unsafe void Draw(int firstInstance, int count)
    {
        // In bytes: row 2 of instance 3 lies at 3 * sizeof(MeshInstance) + 32.
        var start = firstInstance * sizeof(MeshInstance);
        gl.BindVertexArray(vertexArray);
        for (var row = 0; row < MeshInstance.Rows; row++)
            gl.PointAttribute(FirstInstanceInput + row, 4, sizeof(MeshInstance), start + row * sizeof(Vector4));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}

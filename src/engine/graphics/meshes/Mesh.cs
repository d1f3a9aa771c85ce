namespace Wardkeep.Engine.Graphics;

/// <summary>Coloured triangles that never change. Everything that shares a mesh is drawn in one call.</summary>
/// <remarks>A triangle a, b, c is seen from the side that <c>Cross(b - a, c - a)</c> points to.</remarks>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private Halo[]? halos;

    /// <summary>Takes the arrays over. Without indices, every three vertices make a triangle.</summary>
    public Mesh(Vertex[] vertices, int[]? indices = null)
    {
        this.vertices = vertices;
        this.indices = indices ?? [.. Enumerable.Range(0, vertices.Length)];
        if (this.indices.Length % 3 != 0 || this.indices.AsSpan().ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new ArgumentException("The indices must name whole triangles of the given vertices.", nameof(indices));

        Bounds = MeshBounds.Around(vertices);
        PartCount = vertices.Length == 0 ? 1 : vertices.Max(vertex => vertex.Part) + 1;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public int PartCount { get; }
    public MeshBounds Bounds { get; }

    /// <summary>The soft lights around the mesh's glowing spots.</summary>
    public ReadOnlySpan<Halo> Halos => halos ??= Halo.FindIn(vertices, indices);

    /// <summary>What is drawn for the mesh's outline.</summary>
    public Mesh Hull => field ??= Graphics.Hull.Around(vertices, indices);
}

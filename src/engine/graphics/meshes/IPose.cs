namespace Wardkeep.Engine.Graphics;

/// <summary>Moves the rigid parts of a mesh. It is asked only when the mesh is drawn, so it must change nothing.</summary>
public interface IPose
{
    /// <summary>
    /// Fills in one matrix for each <see cref="Vertex.Part"/>, taking the part from its place at rest to its place now,
    /// both in the model's space. The matrices arrive as identities.
    /// </summary>
    void WriteParts(Span<Matrix4x4> parts);
}

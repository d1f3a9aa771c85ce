namespace Wardkeep.Desktop.Rendering;

/// <summary>What the 3D part of the last picture cost, shadows included.</summary>
public sealed class DrawCounts
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}

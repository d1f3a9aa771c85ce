namespace Wardkeep.Desktop.Rendering;

/// <summary>What the last picture cost: all its draw calls, and the triangles of its 3D passes, shadows included.</summary>
public sealed class DrawCounts
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int triangles, int calls = 1) => (Calls, Triangles) = (Calls + calls, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}

namespace Wardkeep.Desktop.Rendering;

/// <summary>The variants of the mesh shader, in drawing order: ground comes last, when much of it is hidden already.</summary>
internal enum MeshKind
{
    Posed,
    Outline,
    Rigid,
    Ground,
}

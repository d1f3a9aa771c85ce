namespace Wardkeep.Engine.Graphics;

/// <summary>One corner of a mesh, in the space of the model at rest.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Normal">The unit direction that the surface faces.</param>
/// <param name="Color">The surface's colour; its alpha counts only under a see-through material.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining by itself inside a halo.</param>
/// <param name="Part">The matrix of an <see cref="IPose"/> that moves it.</param>
/// <param name="Dye">Which of the material's <see cref="Dyes"/> multiplies its colour: 1 to 3, or 0 for none.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, int Part = 0, int Dye = 0);

namespace Wardkeep.Engine.Modelling;

/// <summary>Picks the paint of each face from where it lies and where it looks.</summary>
public delegate Paint Pattern(Vector3 centre, Vector3 normal);

namespace Wardkeep.Engine.Modelling;

/// <summary>A named place on a model, which becomes an empty child object.</summary>
/// <param name="Name">The child object's name.</param>
/// <param name="Position">In the space of the whole model at rest.</param>
/// <param name="Facing">Where the object's +z looks.</param>
/// <param name="FollowsPose">Whether an animator carries it along with its part.</param>
internal readonly record struct ModelPoint(string Name, Vector3 Position, Vector3 Facing, bool FollowsPose);

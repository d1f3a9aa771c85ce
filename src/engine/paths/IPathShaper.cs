namespace Wardkeep.Engine.Paths;

/// <summary>A component beside a <see cref="PathFollower"/> that reshapes the follower's own copy of each new path.</summary>
public interface IPathShaper
{
    /// <summary>Lower orders run first.</summary>
    int Order { get; }

    void Apply(List<Vector3> points);
}

namespace Wardkeep.Engine.Physics;

/// <summary>Queries on the current world's colliders.</summary>
public static class Collisions
{
    /// <summary>Finds the nearest collider of the masked layers along a ray.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int mask, out RayHit hit) =>
        World.Current.Physics.CastRay(origin, direction, maxDistance, mask, out hit);

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that touch an upright capsule.</summary>
    public static void FindInCapsule(Vector3 center, float halfAxis, float radius, int mask, List<Collider> results) =>
        World.Current.Physics.Overlap(Volume.Capsule(center, halfAxis, radius), mask, results);
}

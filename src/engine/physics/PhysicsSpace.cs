/*
 * Keeps solid colliders apart from triggers: solids are what ray casts and overlaps find, while
 * triggers only ask. Ray casts scan the solid list directly, but overlaps go through a grid that
 * is rebuilt lazily, by the first overlap after a step begins or a solid is added. Step marks the
 * grid stale, then hands each trigger the solids that touch its volume.
 */
namespace Wardkeep.Engine.Physics;

/// <summary>A world's colliders. Overlaps see them where they stood at the last physics step, oldest first.</summary>
public sealed class PhysicsSpace
{
    private readonly List<Collider> solids = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> triggersOfStep = [];
    private readonly List<Collider> overlapping = [];
    private readonly SpatialGrid grid = new();
    private bool isGridStale = true;

    /// <summary>Fills <paramref name="results"/>, which the caller owns and can reuse.</summary>
    public void Overlap(in Volume volume, int mask, List<Collider> results)
    {
        if (isGridStale)
        {
            grid.Rebuild(solids);
            isGridStale = false;
        }

        grid.Query(volume, mask, results);
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        var found = false;
        foreach (var collider in solids)
        {
            if ((Layers.Mask(collider.Layer) & mask) == 0 || !collider.CastRay(origin, direction, out var distance))
                continue;
            // The limit applies until something is found, then the best distance does. A hit at
            // exactly maxDistance counts, and the earlier collider wins a tie: with a limit of 10
            // and hits at 10, 7 and 7, the second is returned.
            if (found ? distance >= hit.Distance : distance > maxDistance)
                continue;

            hit = new RayHit(collider, origin + direction * distance, distance);
            found = true;
        }

        return found;
    }

    /// <summary>Sends the triggers' notices of one physics step.</summary>
    internal void Step(World world)
    {
        isGridStale = true;

        // A listener may add or remove triggers.
        triggersOfStep.Clear();
        triggersOfStep.AddRange(triggers);
        foreach (var trigger in triggersOfStep)
        {
            if (!trigger.IsInSpace)
                continue;

            Overlap(trigger.Volume, trigger.TriggerMask, overlapping);
            try
            {
                trigger.Sense(overlapping);
            }
            catch (Exception fault)
            {
                world.Report(fault);
            }
        }
    }

    internal void Add(Collider collider)
    {
        (collider.IsTrigger ? triggers : solids).Add(collider);
        // Triggers are never filed in the grid, so adding one leaves it valid.
        isGridStale |= !collider.IsTrigger;
    }

    /// <summary>
    /// No rebuild is needed, because grid queries leave out colliders that are no longer in space.
    /// </summary>
    internal void Remove(Collider collider) => (collider.IsTrigger ? triggers : solids).Remove(collider);
}

namespace Wardkeep.Engine.Physics;

/// <summary>
/// A snapshot of where the colliders are, sorted into cells on the ground plane. The cells wrap around, so the grid needs no
/// bounds. Queries answer in the order in which the colliders were handed in.
/// </summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 8;
    private const int Side = 32;
    private const int None = -1;

    /// <summary>A shape is filed under its centre's cell alone; one that reaches further than this is tested by every query.</summary>
    private const float MaxFiledReach = 2;
    private const int OversizedCell = Side * Side;

    private readonly int[] firstInCell = new int[OversizedCell + 1];
    private Entry[] entries = [];
    private ulong[] foundBits = [];
    private int filedCount;

    public void Rebuild(List<Collider> colliders)
    {
        if (entries.Length < colliders.Count)
        {
            entries = new Entry[colliders.Count * 2];
            foundBits = new ulong[entries.Length / 64 + 1];
        }

        // One forgotten collider in the tail would keep its whole scene in memory.
        entries.AsSpan(colliders.Count, Math.Max(filedCount - colliders.Count, 0)).Clear();
        filedCount = colliders.Count;

        Array.Fill(firstInCell, None);
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var volume = collider.Volume;
            var cell = volume.Reach > MaxFiledReach ? OversizedCell : Cell(Line(volume.Center.X), Line(volume.Center.Z));
            entries[i] = new Entry(collider, volume, Layers.Mask(collider.Layer), firstInCell[cell]);
            firstInCell[cell] = i;
        }
    }

    public void Query(in Volume volume, int mask, List<Collider> results)
    {
        var reach = volume.Reach + MaxFiledReach;
        var (firstX, firstZ) = (Line(volume.Center.X - reach), Line(volume.Center.Z - reach));
        var lastX = Math.Min(Line(volume.Center.X + reach), firstX + Side - 1);
        var lastZ = Math.Min(Line(volume.Center.Z + reach), firstZ + Side - 1);

        MarkOverlaps(OversizedCell, volume, mask);
        for (var x = firstX; x <= lastX; x++)
        {
            for (var z = firstZ; z <= lastZ; z++)
                MarkOverlaps(Cell(x, z), volume, mask);
        }

        CollectMarked(results);
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Cell(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    private void MarkOverlaps(int cell, in Volume volume, int mask)
    {
        for (var i = firstInCell[cell]; i != None; i = entries[i].Next)
        {
            ref readonly var entry = ref entries[i];
            if ((entry.LayerMask & mask) != 0 && volume.Overlaps(entry.Volume))
                foundBits[i / 64] |= 1UL << i;
        }
    }

    /// <summary>Reading the marks from the lowest bit up gives the stable order without a sort.</summary>
    private void CollectMarked(List<Collider> results)
    {
        results.Clear();
        for (var word = 0; word < foundBits.Length; word++)
        {
            for (var bits = foundBits[word]; bits != 0; bits &= bits - 1)
            {
                var collider = entries[word * 64 + BitOperations.TrailingZeroCount(bits)].Collider;
                if (collider.IsInSpace)
                    results.Add(collider);
            }

            foundBits[word] = 0;
        }
    }

    private readonly record struct Entry(Collider Collider, Volume Volume, int LayerMask, int Next);
}

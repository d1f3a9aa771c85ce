namespace Wardkeep.Engine.Physics;

/// <summary>
/// A shape that queries can find. A trigger is the opposite: no query finds it, and it reports the colliders that come and go.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Collider> inside = [];
    private readonly List<Collider> changed = [];

    public event Action<Collider>? Entered;

    /// <summary>Also raised for a collider that was switched off or destroyed while inside.</summary>
    public event Action<Collider>? Exited;

    public int Layer => Owner.Layer;
    public Vector3 Center { get; set; }
    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger notices.</summary>
    public int TriggerMask { get; init; } = Layers.UnitsMask;

    public abstract Volume Volume { get; }

    internal bool IsInSpace { get; private set; }

    /// <summary>Scratch mark with which a trigger compares two sets of colliders in linear time.</summary>
    private Presence Mark { get; set; }

    /// <summary>Counts a collider as inside without a notice, so that its leaving is reported whatever the next step finds.</summary>
    public void Track(Collider other)
    {
        if (!inside.Contains(other))
            inside.Add(other);
    }

    /// <summary>The distance at which a ray from outside meets the shape; the direction has unit length.</summary>
    public abstract bool CastRay(Vector3 origin, Vector3 direction, out float distance);

    protected override void OnActivated()
    {
        IsInSpace = true;
        World.Current.Physics.Add(this);
    }

    protected override void OnDeactivated()
    {
        IsInSpace = false;
        inside.Clear();
        World.Current.Physics.Remove(this);
    }

    /// <summary>Takes the colliders that overlap this trigger now, and reports first who left and then who came.</summary>
    internal void Sense(List<Collider> overlapping)
    {
        var leavers = Compare(overlapping);
        inside.Clear();
        inside.AddRange(overlapping);

        for (var i = 0; i < changed.Count && IsInSpace; i++)
        {
            if (i < leavers)
                Exited?.Invoke(changed[i]);
            else if (changed[i].IsInSpace)
                Entered?.Invoke(changed[i]);
        }
    }

    /// <summary>Lists the leavers and then the newcomers, and returns how many left.</summary>
    private int Compare(List<Collider> overlapping)
    {
        changed.Clear();
        foreach (var collider in overlapping)
            collider.Mark = Presence.New;

        foreach (var collider in inside)
        {
            if (collider.Mark == Presence.New)
                collider.Mark = Presence.Unmarked;
            else
                changed.Add(collider);
        }

        var leavers = changed.Count;
        foreach (var collider in overlapping)
        {
            if (collider.Mark == Presence.New)
                changed.Add(collider);
            collider.Mark = Presence.Unmarked;
        }

        return leavers;
    }

    private enum Presence { Unmarked, New }
}

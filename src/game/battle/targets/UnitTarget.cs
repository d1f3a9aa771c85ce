namespace Wardkeep.Game.Battle;

/// <summary>A monster's damage target, which also tells towers what it is and how far it has left to walk.</summary>
public class UnitTarget : Target
{
    /// <summary>Area queries reach this far above and below their centre, so height never saves a monster.</summary>
    private const float AreaHalfHeight = 10;

    private static readonly List<Collider> Colliders = [];

    public UnitTypes UnitType { get; private set; } = UnitTypes.All;
    public IMovement? Movement { get; private set; }

    public float RemainingDistance => Movement?.RemainingDistance ?? float.PositiveInfinity;

    /// <summary>Replaces the contents of <paramref name="found"/> with the living monsters around a point, oldest first.</summary>
    public static void FindAround(Vector3 center, float radius, List<UnitTarget> found, float halfHeight = AreaHalfHeight)
    {
        found.Clear();
        Collisions.FindInCapsule(center, halfHeight, radius, Layers.UnitsMask, Colliders);
        foreach (var collider in Colliders)
        {
            if (collider.Owner.Get<UnitTarget>() is { } unit)
                found.Add(unit);
        }

        Colliders.Clear();
    }

    public virtual void Init(float maxHp, UnitTypes type)
    {
        UnitType = type;
        MaxHP = maxHp;
        HP = maxHp;
    }

    public bool IsAnyOf(UnitTypes kinds) => (UnitType & kinds) != 0;

    protected override void OnCreate() => Movement = Owner.Get<IMovement>();
}

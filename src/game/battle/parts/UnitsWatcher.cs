namespace Wardkeep.Game.Battle;

/// <summary>A tower's range sensor. It keeps the list of the monsters that the tower may shoot, by notices alone.</summary>
public sealed class UnitsWatcher : Component
{
    private readonly HashSet<UnitTarget> allUnits = [];
    private readonly List<UnitTarget> suitableUnits = [];

    /// <summary>A monster became suitable (true) or stopped being so (false).</summary>
    public event Action<UnitTarget, bool>? UnitPassed;

    /// <summary>A trigger whose radius is the tower's range.</summary>
    public required CollisionCapsule MyCollider { get; init; }
    public int Side { get; set; }
    public AttackType AttackTypeFilter { get; set; }

    public IReadOnlyCollection<UnitTarget> AllUnits => allUnits;

    /// <summary>In the order in which they became suitable.</summary>
    public IReadOnlyList<UnitTarget> SuitableUnits => suitableUnits;

    /// <summary>Starts afresh from the monsters that are in range now.</summary>
    public void Init()
    {
        allUnits.Clear();
        suitableUnits.Clear();

        List<UnitTarget> found = [];
        UnitTarget.FindAround(Transform.Position, MyCollider.Radius, found, halfHeight: 2 * MyCollider.Radius);
        found.ForEach(Adopt);
    }

    protected override void OnCreate()
    {
        MyCollider.Entered += collider => Enter(collider.Owner.Get<UnitTarget>());
        MyCollider.Exited += collider => Leave(collider.Owner.Get<UnitTarget>());
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnEnd, OnSpawnEnd);
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieStart, OnDieStart);
        Messenger<ITarget>.AddListener(GameEvents.TargetStateChanged, OnTargetStateChanged);
    }

    protected override void OnTearDown()
    {
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectSpawnEnd, OnSpawnEnd);
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieStart, OnDieStart);
        Messenger<ITarget>.RemoveListener(GameEvents.TargetStateChanged, OnTargetStateChanged);
    }

    private void OnSpawnEnd(IBaseInfo entity)
    {
        if (entity.MyTarget is UnitTarget unit && (unit.Transform.Position - Transform.Position).WithY(0).Length() < MyCollider.Radius)
            Adopt(unit);
    }

    private void OnDieStart(IBaseInfo entity) => Leave(entity.MyTarget as UnitTarget);

    private void OnTargetStateChanged(ITarget target)
    {
        if (target is UnitTarget unit && allUnits.Contains(unit))
            SetSuitable(unit, IsSuitable(unit));
    }

    /// <summary>Takes in a monster that the trigger has not reported, and makes sure that it reports its leaving.</summary>
    private void Adopt(UnitTarget unit)
    {
        if (unit.TargetCollider is { } collider)
            MyCollider.Track(collider);

        Enter(unit);
    }

    private void Enter(UnitTarget? unit)
    {
        if (unit is not null && allUnits.Add(unit))
            SetSuitable(unit, IsSuitable(unit));
    }

    private void Leave(UnitTarget? unit)
    {
        if (unit is not null && allUnits.Remove(unit))
            SetSuitable(unit, false);
    }

    private void SetSuitable(UnitTarget unit, bool isSuitable)
    {
        var index = suitableUnits.IndexOf(unit);
        if (isSuitable == index >= 0)
            return;

        if (isSuitable)
            suitableUnits.Add(unit);
        else
            suitableUnits.RemoveAt(index);

        UnitPassed?.Invoke(unit, isSuitable);
    }

    private bool IsSuitable(UnitTarget unit) => unit.Side != Side && unit.EnabledToAttack && AttackTypeFilter switch
    {
        AttackType.ALL => true,
        AttackType.GROUND => !unit.CanFly,
        AttackType.AIR => unit.CanFly,
        _ => false,
    };
}

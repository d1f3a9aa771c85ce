/*
 * Hands out monsters from one first-in, first-out queue whatever kind is asked for, because Init
 * gives a unit its kind afterwards. CollectUnit puts a unit away, and RetrieveUnit creates one
 * only when the queue is empty.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>The simulator's pool, in which one template serves for every kind.</summary>
public sealed class BalancePoolSpawner : UnitPoolSpawner
{
    private readonly Queue<UnitBase> balanceUnits = [];
    private int unitId;

    public required Template<BalanceUnitBase> UnitPrefab { get; init; }

    public override void CollectUnit(UnitBase uB)
    {
        uB.Owner.SetParent(Owner, keepWorldPose: false);
        uB.Owner.Active = false;
        balanceUnits.Enqueue(uB);
    }

    protected override UnitBase RetrieveUnit(UnitTypes unitType)
    {
        // A reused unit is returned as CollectUnit left it, inactive and under the pool.
        if (balanceUnits.TryDequeue(out var unit))
            return unit;

        unit = UnitPrefab.Create(Transform.Position, Transform.Rotation, UnitsMap);
        unit.Owner.Name = $"{UnitPrefab.Name}_{unitId++}";
        return unit;
    }

    protected override void OnCreate()
    {
        UnitsMap ??= World.Current.Find("UnitsMap");
        HpModifier = 1;
        // FinishDeath in BalanceUnitBase reaches the pool through this link.
        Link = this;
    }
}

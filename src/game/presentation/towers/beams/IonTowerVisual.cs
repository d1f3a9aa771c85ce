namespace Wardkeep.Game.Presentation;

/// <summary>The coil, which holds an arc on each of its targets.</summary>
public sealed class IonTowerVisual : BeamTowerVisual
{
    public float shotDuration { get; init; } = 1;

    protected override void OnSplitAttackEvent(IAttacker attacker, ITarget[] targets)
    {
        foreach (var target in targets)
        {
            if (IsPresent(target))
                Effects.DrawBeam(attackPoint, target, shotDuration, TowerType.Ion1, Completion.Hit(attacker, target));
        }
    }
}

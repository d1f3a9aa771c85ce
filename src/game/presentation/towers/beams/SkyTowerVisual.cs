/*
 * Marks each target present, waits guidanceTime, then draws a beam down on it from high above.
 * StartShot drives the two steps of ShootCoroutine separately for each target, and the beam's
 * completion calls OnStruck, which deals the hit and removes one mark. The effects list holds the
 * marks still showing, and Unsubscribe hands back those that are left.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The orrery, which marks each target and then strikes it with lightning from high above.</summary>
public sealed class SkyTowerVisual : BeamTowerVisual
{
    private const float StrikeHeight = 100;
    private static readonly Quaternion Upwards = Rotation.FromAngles(-90, 0, 0);

    private readonly List<(ITarget Target, SceneObject Mark)> effects = [];
    private readonly HitHandler onStruck;

    public SkyTowerVisual() => onStruck = OnStruck;

    public float shotDuration { get; init; } = 1;
    public float guidanceTime { get; init; } = 1;

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        foreach (var (_, mark) in effects)
            EffectsVisualManager.Link?.CollectEffect(mark);

        effects.Clear();
    }

    protected override void OnSplitAttackEvent(IAttacker attacker, ITarget[] targets)
    {
        Effects.SetMuzzle(attackPoint.Position, Upwards, muzzleType);
        foreach (var target in targets)
        {
            if (IsPresent(target))
                StartShot(attacker, target);
        }
    }

    protected override float? ShootCoroutine(TowerShot shot)
    {
        var target = shot.Target;
        // A target without an attack point gets no mark, but its shot still waits and strikes.
        if (shot.Step == 0 && target.AttackPoint is { } point)
            effects.Add((target, Effects.AddEffect(TowerType.Sky1, point)));

        if (shot.Step == 0)
            return guidanceTime;

        // The position is read after the wait, so the beam starts above where the target is now;
        // without a position there is no beam and no hit.
        if (target.GlobalPosition is { } position)
        {
            var onComplete = new Completion(onStruck, shot.Attacker, target);
            var sky = position + Vector3.UnitY * StrikeHeight;
            Effects.DrawBeam(sky, Quaternion.Identity, target, shotDuration, TowerType.Ion1, onComplete);
        }

        return Done;
    }

    private void OnStruck(Vector3 point, IAttacker attacker, ITarget target)
    {
        attacker.Attack(target, null);
        RemoveMark(target);
        // Asked again after the attack, and the impact is left out if the target has no position
        // by then.
        if (target.GlobalPosition is { } position)
            Effects.SetImpact(position, Quaternion.Identity, impactType);
    }

    private void RemoveMark(ITarget target)
    {
        for (var index = 0; index < effects.Count; index++)
        {
            // One target can hold several marks from overlapping shots, so a strike removes only
            // the first match, the oldest.
            if (effects[index].Target != target)
                continue;

            Effects.CollectEffect(effects[index].Mark);
            effects.RemoveAt(index);
            return;
        }
    }
}

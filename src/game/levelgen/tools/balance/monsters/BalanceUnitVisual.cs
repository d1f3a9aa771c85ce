/*
 * Shows a monster's spawning, wounds, blows and death with two tweens, one for the flash and one
 * for the size. Real death and feigned death share the same shrinking: the first goes on to
 * OnDieEnd and the pool, the second waits for FakeDeath(false), which grows the shape back and
 * wakes the monster. FinishDeath in BalanceUnitBase skips the shrinking and calls StopEverything
 * instead. Spawning sets the normal material and scale to which the other steps return, so it must
 * come first.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>
/// The simulated monster's look: one shape, tinted and scaled by kind. Its blows land at once, and it dies by shrinking.
/// </summary>
public sealed class BalanceUnitVisual : UnitVisual
{
    private const float damageAnimationDuration = 0.1f;
    private const float shakeStrength = 0.3f;
    private const int vibratio = 10;
    private const float dieTime = 0.5f;
    private const float ShrunkScale = 0.1f;

    /// <summary>
    /// Static, so all monsters of a kind share one material, made when the first of them spawns.
    /// </summary>
    private static readonly Dictionary<UnitTypes, Material> materialDictionary = [];

    private Vector3 normalScale;
    private Tween? damageSequence, resizing;

    public required List<VisualSpecs> Specs { get; init; }
    public required Material damageMaterial { get; init; }

    /// <summary>Shorter than the shrinking, since a monster that is back in its pool throws nothing.</summary>
    public float titanSpawnDelay { get; init; }
    public float titanSpawnPushback { get; init; }

    public void FakeDeath(bool v)
    {
        if (v)
        {
            Shrink();
            return;
        }

        Renderer?.Material = normalMaterial;
        // Resume waits for the growth, so a monster feigning for 2 seconds can be aimed at again
        // only after 2.5.
        Resize(normalScale).Then(() => (Unit as BalanceUnitBase)?.Resume());
    }

    public void SpawnTitanChildren(int length)
    {
        // Each child waits in a routine of its own, which StopEverything can still cancel.
        foreach (var (child, (point, lane)) in ThrowingUnitVisual.Landings(Transform.Position, titanSpawnPushback, length).Index())
            StartRoutine(LandLater(point, child, lane));
    }

    /// <summary>Drops whatever is under way, for a monster that is taken off the field.</summary>
    public void StopEverything()
    {
        StopRoutines();
        damageSequence?.Finish();
        // A resizing left running would end in OnDieEnd or Resume for a monster that is already
        // back in the pool.
        resizing?.Stop();
    }

    protected override void OnSpawnStartEvent()
    {
        OnLoad();
        Unit.SpawnEnd();

        // Specs needs an entry for each kind that is spawned, since tint and scale come from it.
        var look = Specs.Find(specs => specs.Type == Unit.UnitType);
        if (!materialDictionary.TryGetValue(Unit.UnitType, out var material))
            materialDictionary[Unit.UnitType] = material = new Material { Tint = look.Color };

        Renderer?.Material = normalMaterial = material;
        rotationRoot.LocalScale = normalScale = look.Scale;
        OnConfigUpdate();
    }

    protected override void OnTakeDamage(float damage)
    {
        // A hit that has just made the monster play dead must not end in the normal look.
        if (damage > 0 && Unit.MyTarget!.EnabledToAttack)
        {
            damageSequence?.Finish();
            Renderer?.Material = damageMaterial;
            damageSequence = rotationRoot.Shake(damageAnimationDuration, shakeStrength, vibratio, randomness: 90)
                .Then(() => Renderer?.Material = normalMaterial);
        }

        // Outside the test, so that healing and the hit that starts a feigned death show too.
        UpdateHp();
    }

    protected override void OnAttackEvent(IAttacker attacker, ITarget target)
    {
        if (target?.GlobalPosition is not { } position)
        {
            Log.Error("WTF");
            return;
        }

        // The target's height is replaced by the monster's own, which keeps the shape from tilting
        // up or down.
        Transform.Face(position.WithY(Transform.Position.Y));
        attacker.Attack(target, position);
        EffectsVisualManager.Link?.SimpleAttack(position, attackPoint.Position);
    }

    protected override void OnMoveStateChanged(bool isMoving) { }

    protected override void OnDieStartEvent(ITarget target) => Shrink().Then(OnDieEnd);

    protected override void OnDieEnd()
    {
        Owner.Active = false;
        Unit.DieEnd();
        ReturnToPool();
    }

    private Tween Shrink()
    {
        // The flash has to end first, or its last step would bring back the normal material during
        // the shrinking.
        damageSequence?.Finish();
        Renderer?.Material = damageMaterial;
        return Resize(new Vector3(ShrunkScale));
    }

    private Tween Resize(Vector3 scale)
    {
        // Only one resizing may run, as two would pull the same scale towards different sizes.
        resizing?.Stop();
        return resizing = rotationRoot.ScaleTo(scale, dieTime);
    }

    private IEnumerator<Wait> LandLater(Vector3 point, int child, WalkAlignment lane)
    {
        yield return Wait.Seconds(titanSpawnDelay);
        Unit.SpawnUnit(point, child, lane);
    }
}

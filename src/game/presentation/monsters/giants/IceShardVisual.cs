/*
 * Grows from nothing on spawn; on death it plays no clip but ends the unit, shows the explosion
 * and returns to the pool in one call.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>An ice shard: it grows out of the ground, and shatters without leaving a corpse.</summary>
public sealed class IceShardVisual : UnitVisual
{
    private const float ExplosionSeconds = 1.7f;

    public required Transform explosionPosition { get; init; }
    public float timeToGrow { get; init; } = 0.5f;

    public void SpawnIceGuardianS() => (myBase as IceShard)?.Spawn();

    /// <summary>
    /// Ignores the type passed in and looks the material up by the unit's own.
    /// </summary>
    public override void SetNormalMaterial(UnitTypes unitType, int level) => base.SetNormalMaterial(Unit.UnitType, level);

    protected override void OnSpawnStartEvent()
    {
        // A pooled shard keeps the full scale of its last life until this reset.
        Transform.LocalScale = Vector3.Zero;
        base.OnSpawnStartEvent();
        Transform.ScaleTo(1, timeToGrow);
    }

    protected override void OnDieStartEvent(ITarget target)
    {
        PlaySound(deathSound);
        Unit.DieEnd();
        Effects.ShowEffect(Unit.UnitType, explosionPosition.Position, Unit.Level, ExplosionSeconds);
        ReturnToPool();
    }
}

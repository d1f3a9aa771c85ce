/*
 * Fires IceCrystal1 both to attack, dealing damage on landing, and to toss a shard, which the unit
 * spawns on landing.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The small ice guardian, which shoots ice and tosses shards onto the road.</summary>
public sealed class IceGuardianVisualS : UnitVisual
{
    public required Transform projectileStartPoint { get; init; }
    public string effectSound { get; init; } = "";

    public void SpawnShard()
    {
        PlaySound(effectSound);
        // The rotation is read when the projectile lands, not when it is thrown.
        var landing = new Completion(point => (myBase as IceGuardianS)?.SpawnShard(point, Transform.Rotation));
        // A fixed ground point, not followed if the guardian walks on.
        Effects.ShootProjectile(Transform, Transform.Position.WithY(0), ThrowingUnitVisual.ThrowSpeed, landing,
            TowerType.IceCrystal1, byCurve: true, height: ThrowingUnitVisual.ThrowHeight);
    }

    protected override void OnAttackConnected() => ShootFrom(projectileStartPoint, TowerType.IceCrystal1);
}

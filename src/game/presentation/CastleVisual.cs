/*
 * Plays the hit sound at this component's own position whenever the castle reports damage above
 * zero, listening from creation until teardown.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>Lets blows on the castle's walls be heard.</summary>
public sealed class CastleVisual(ITarget castle, string hitSound) : Component
{
    public string HitSound => hitSound;

    protected override void OnCreate() => castle.TakeDamageEvent += OnTakeDamage;

    protected override void OnTearDown() => castle.TakeDamageEvent -= OnTakeDamage;

    private void OnTakeDamage(float damage)
    {
        if (damage > 0)
            Sound.PlayAt(hitSound, Transform.Position);
    }
}

namespace Wardkeep.Game.Battle;

/// <summary>The hub of the castle. Its fall is the defeat, but it stays whole, for a second chance may revive it.</summary>
public class Castle : StaticBase
{
    /// <summary>How far, in degrees, each swing of a shake may stray from the way back.</summary>
    private const float ShakeRandomness = 10;

    private Tween? damageSequence;

    public float damageAnimationDuration { get; init; } = 0.1f;
    public float shakeStrength { get; init; } = 1;

    /// <summary>Swings per second.</summary>
    public int vibratio { get; init; } = 10;

    /// <summary>What a blow shakes: the castle itself unless a part of it is named.</summary>
    public Transform? ShakenPart { get; set; }

    public override void SpawnItselfStart(int side)
    {
        base.SpawnItselfStart(side);
        SpawnEnd();
    }

    public override void DieEnd() => Announce(GameEvents.ObjectDieEnd);

    protected override void DieStart(ITarget? target) => DieEnd();

    protected override void OnTakeDamage(float damage)
    {
        if (damage <= 0 || MyTarget!.LastAttacker is not UnitBase attacker)
            return;

        damageSequence?.Finish();
        damageSequence = (ShakenPart ?? Transform).Shake(damageAnimationDuration, shakeStrength, vibratio, ShakeRandomness);
        if (HP <= 0)
            attacker.ForceKill();
    }
}

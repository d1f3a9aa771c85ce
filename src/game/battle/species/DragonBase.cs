namespace Wardkeep.Game.Battle;

/// <summary>A dragon, which is fast in the air and slow on foot, and changes from one to the other at half health.</summary>
public sealed class DragonBase : UnitBase
{
    private const float FlyingPace = 1.5f;
    private const float WalkingPace = 0.5f;

    /// <summary>The factor of the stats' speed that is in force. Changing only this factor leaves a running slow intact.</summary>
    private float pace = 1;

    public override bool CanFly
    {
        get => base.CanFly;
        set
        {
            var newPace = PaceOf(flying: value);
            MyMovement?.MoveSpeed *= newPace / pace;
            MyMovement?.TargetVerticalOffset = value ? flyHeight : 0;
            pace = newPace;
            base.CanFly = value;
        }
    }

    public static float PaceOf(bool flying) => flying ? FlyingPace : WalkingPace;

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        pace = 1;
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer);
    }

    protected override void OnTakeDamage(float damage)
    {
        // Health that is gained, at birth or on turning golden, is no hit.
        var aboveHalf = HP - MaxHP / 2;
        if (damage > 0 && aboveHalf * (aboveHalf + damage) < 1)
            CanFly = !CanFly;
    }
}

/*
 * The hit that crosses HpPercentage triggers Action, which stops the bear, strikes the pose and
 * starts CastAfterEnduring. After EndureTime that routine ends the pose and calls CastSpell, which
 * swaps the pose's effect for one on each leg and applies the bonuses. The brain stays off until
 * OnCastFinished is called.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A bear that, once wounded, stands and gathers itself, and is tougher and faster for the rest of its life.</summary>
public sealed class BearWarrior : TakeDamageAction
{
    private readonly SceneObject?[] effectsOfFast = new SceneObject?[2];
    private SceneObject? effect;

    public float DamageResistPerLevel { get; init; }
    public float MoveSpeedIncrease { get; init; }
    public float EndureTime { get; init; }
    public string effectSound { get; init; } = "";

    /// <summary>Called when the bear has come out of its pose.</summary>
    public void OnCastFinished() => WalkOn();

    public void CastSpell()
    {
        Sound.PlayAt(effectSound, Transform.Position);
        Collect(ref effect);
        if (UnitVisual is BearWarrionVisual visual)
        {
            effectsOfFast[0] = EffectsVisualManager.Link?.AddEffect(UnitTypes.GoblinVenom, visual.LeftLeg);
            effectsOfFast[1] = EffectsVisualManager.Link?.AddEffect(UnitTypes.GoblinVenom, visual.RightLeg);
        }

        // Both bonuses multiply the current values, so they add to earlier changes; a
        // MoveSpeedIncrease of 0.5 makes the bear half as fast again.
        ScaleDamageTaken(DamageLeftBy(DamageResistPerLevel, Level));
        MyMovement?.MoveSpeed *= 1 + MoveSpeedIncrease;
    }

    protected override void Action()
    {
        IsBrainOn = false;
        Endure(true);
        effect = EffectsVisualManager.Link?.ShowEffect(UnitType, Transform.Position);
        StartRoutine(CastAfterEnduring());
    }

    protected override void DieStart(ITarget? target)
    {
        // Death can come during the pose or after it, so the effects of both stages are handed
        // back.
        Collect(ref effect);
        Collect(ref effectsOfFast[0]);
        Collect(ref effectsOfFast[1]);
        base.DieStart(target);
    }

    private static void Collect(ref SceneObject? shown)
    {
        EffectsVisualManager.Link?.CollectEffect(shown);
        // Clearing the field keeps a later call from returning the same effect twice.
        shown = null;
    }

    private IEnumerator<Wait> CastAfterEnduring()
    {
        yield return Wait.Seconds(EndureTime);
        Endure(false);
        CastSpell();
    }
}

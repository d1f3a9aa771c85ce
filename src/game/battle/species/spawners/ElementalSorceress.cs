/*
 * Counts walking time in OnFrame and, past SpellCooldown, turns the brain off and starts the
 * casting visual with its effects. CastSpell then sets her walking again and spawns the first
 * child ahead of her at height zero.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A sorceress who stops now and then to summon her child ahead of her.</summary>
public sealed class ElementalSorceress : UnitBase, ICaster
{
    private const float SummonDistance = 3;
    private const float HandGlowSeconds = 2;
    private const float CircleSeconds = 2.1f;

    private float walkTime;

    public float SpellCooldown { get; init; }

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        walkTime = HeadStart(SpellCooldown);
    }

    public void CastSpell()
    {
        WalkOn();
        SpawnUnit((Transform.Position + Transform.Forward * SummonDistance).WithY(0), 0, Lane);
    }

    protected override void OnFrame()
    {
        // The order matters: time is added only while she walks, so standing still does not bring
        // the next spell nearer.
        if (!IsWalking || (walkTime += Clock.Delta) <= SpellCooldown || UnitVisual is not SorceressVisual visual)
            return;

        walkTime = 0;
        IsBrainOn = false;
        visual.Cast();

        var effects = EffectsVisualManager.Link;
        effects?.AddEffect(UnitTypes.GoblinVenom, visual.RightHand, timeToAutoCollect: HandGlowSeconds);
        effects?.AddEffect(UnitTypes.GoblinVenom, visual.LeftHand, timeToAutoCollect: HandGlowSeconds);
        effects?.ShowEffect(UnitType, Transform.Position, timeToAutoCollect: CircleSeconds);
    }
}

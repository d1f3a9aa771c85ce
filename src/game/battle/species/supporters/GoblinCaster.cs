/*
 * OnFrame waits for the cooldown and an active brain, then takes the first ally that passes its
 * tests and that the subclass claims. BeginCast turns to it, switches the brain off and starts the
 * clip; CastSpell must follow, to hand the target to CastOn and set the goblin walking again.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A goblin that, whenever its spell is ready, stops to cast it on the first goblin nearby that it can help.</summary>
public abstract class GoblinCaster : UnitBase, ICaster
{
    public const UnitTypes GoblinTypes = UnitTypes.GoblinMage | UnitTypes.GoblinFrost | UnitTypes.GoblinVenom | UnitTypes.GoblinTorch;

    private const float TurnSeconds = 0.1f;
    private const int CastEffectId = 1;
    private const float CastEffectSeconds = 1;

    private double lastSpellCastTime;
    private UnitTarget? targetGobln;

    public float SpellCooldown { get; init; }
    public float CastRange { get; init; }

    /// <summary>Seconds between two casts.</summary>
    public virtual float CooldownAt(int level) => SpellCooldown;

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer);
        // The part already served is subtracted: 4 seconds of a cooldown of 10 leave 6 before the
        // first cast.
        lastSpellCastTime = Clock.Now - CooldownServedAtBirth();
    }

    public void CastSpell()
    {
        // The target may die during the clip; the spell is then lost, though its cooldown is
        // already running.
        if (targetGobln is { HP: > 0 })
            CastOn(targetGobln);

        WalkOn();
    }

    protected abstract float CooldownServedAtBirth();

    /// <summary>Whether the spell is for this goblin. A true answer is followed by the cast.</summary>
    protected abstract bool Claim(UnitTarget goblin);

    protected abstract void CastOn(UnitTarget goblin);

    protected override void OnFrame()
    {
        if (Clock.Now - lastSpellCastTime <= CooldownAt(Level) || !IsBrainOn)
            return;

        foreach (var ally in AlliesWithin(CastRange))
        {
            // Claim comes last because it can have a side effect: GoblinBase places its reserving
            // buff there. If nobody is claimed, the timer stays as it is and the search repeats on
            // the next frame.
            if (ally != MyTarget && ally.IsAnyOf(GoblinTypes) && ally.HP > 0 && Claim(ally))
            {
                BeginCast(ally);
                return;
            }
        }
    }

    private void BeginCast(UnitTarget goblin)
    {
        Transform.TurnToFace(goblin.Transform.Position.WithY(Transform.Position.Y), TurnSeconds);
        // With the brain off, OnFrame cannot begin a second cast during this one.
        IsBrainOn = false;
        targetGobln = goblin;
        lastSpellCastTime = Clock.Now;
        (UnitVisual as CasterUnitVisual)?.Cast();
        EffectsVisualManager.Link?.AddEffect(UnitType, Transform, CastEffectId, CastEffectSeconds);
    }
}

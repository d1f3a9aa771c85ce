namespace Wardkeep.Game.Battle;

/// <summary>A goblin whose spell is a timed buff on another goblin.</summary>
public abstract class GoblinBase : GoblinCaster
{
    /// <summary>An empty buff reserves the chosen goblin during the cast, so that no two casters pick the same one.</summary>
    private const float placeHolderBuffDuration = 3;

    public float BuffDuration { get; init; }

    /// <summary>Makes the change that the spell of a caster of this level brings, for as long as the buff lasts.</summary>
    public abstract void Empower(Buff buff, int level);

    protected abstract void ApplySpellEffect(Buff mBuff);

    protected override float CooldownServedAtBirth() => Chance.Range(0, SpellCooldown);

    protected override bool Claim(UnitTarget goblin) => Buff.AddBuff(goblin, origin: null, GetType(), placeHolderBuffDuration) is not null;

    protected override void CastOn(UnitTarget goblin)
    {
        if (Buff.AddBuff(goblin, origin: null, GetType(), BuffDuration, force: true, replace: true) is { } buff)
            ApplySpellEffect(buff);
    }
}

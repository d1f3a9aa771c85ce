namespace Wardkeep.Game.Battle;

// What the kinds' special effects are made of. Each kind's buffs have its own class as their type, so different kinds stack.
public partial class TowerBase
{
    /// <summary>Draws 0 to 99 and passes up to and including the chance, so a chance of 20 passes 21 times in 100.</summary>
    protected static bool Passes(float chance) => Chance.Range(0, 100) <= chance;

    /// <summary>Hooks the kind's special effect to the tower's attacks; called once.</summary>
    protected virtual void AttachAbility(Attacker attacker) { }

    protected void Slow(ITarget target, float seconds, float lostShare, TowerType effect) =>
        Afflict(target, seconds, "GameScene/Slow", effect, 1 - lostShare);

    /// <summary>Puts this kind's status on a monster. Null when the monster has it already, and it was only extended.</summary>
    protected Buff? Afflict(ITarget target, float seconds, string statusTerm, TowerType effect, float speedFactor)
    {
        var buff = Buff.AddBuff(target, this, GetType(), seconds);
        target.ShowStatus(statusTerm);
        buff?.Wear(effect);
        buff?.ScaleSpeed(speedFactor);
        return buff;
    }

    /// <summary>Takes a share of the monster's full health every second for as long as the buff lasts.</summary>
    protected void WearDown(Buff buff, float sharePerSecond) => buff.OnFixedTimeUpdate += () =>
    {
        if (buff.Target is { EnabledToAttack: true } target)
            target.TakeSlice(sharePerSecond * Clock.PhysicsStep * target.MaxHP, this);
    };

    /// <summary>Gives the tower a timed boost for each attack. <paramref name="add"/> adds a share of a stat's base value.</summary>
    protected void BuildUpWithEachAttack(float greatestShare, float sharePerAttack, float seconds, Action<float> add)
    {
        var stacks = Scalar.Round(greatestShare / sharePerAttack);
        var boosts = 0;
        var endBoost = () =>
        {
            boosts--;
            add(-sharePerAttack);
        };

        AttackEvent += (_, _) =>
        {
            if (Buff.AddBuff(this, this, GetType(), seconds, stacks) is not { } boost)
                return;

            boosts++;
            add(sharePerAttack);
            boost.OnEnd += endBoost;
        };

        // A new level starts from its base stats.
        OnLevelUpEvent += _ => add(boosts * sharePerAttack);
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>The simulated monster's target. Each kind dodges exactly its share of the hits, counted instead of rolled.</summary>
public sealed class BalanceTarget : ResistTarget
{
    private static readonly Dictionary<UnitTypes, int> EvasionCounters = [], AttackCounters = [];

    public bool IsAnEgg { get; set; }
    public bool IsSnake { get; set; }
    public float SnakeEvasionDelay { get; set; }
    public double LastEvasionTime { get; set; }

    /// <summary>The share of hits dodged. It is kept apart from the ordinary chance, for which a die would be rolled.</summary>
    public float newEvasion { get; set; }
    public float NonEventHp { set => StoredHp = value; }

    public static void ResetCounters()
    {
        EvasionCounters.Clear();
        AttackCounters.Clear();
    }

    public override bool TakeDamage(float damage, Base? attacker)
    {
        var attacks = AttackCounters[UnitType] = AttackCounters.GetValueOrDefault(UnitType) + 1;
        var evasions = EvasionCounters.GetValueOrDefault(UnitType) + 1;
        if (newEvasion > (float)evasions / attacks)
        {
            EvasionCounters[UnitType] = evasions;
            InvokeEvasionEvent();
            return false;
        }

        if (IsAnEgg)
            return !EggTarget.ShrugsOff(attacker) && base.TakeDamage(1, attacker);

        if (!IsSnake || Clock.Now - LastEvasionTime <= SnakeEvasionDelay)
            return base.TakeDamage(damage, attacker);

        LastEvasionTime = Clock.Now;
        return false;
    }
}

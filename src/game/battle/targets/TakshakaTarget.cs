namespace Wardkeep.Game.Battle;

/// <summary>The serpent's target: it dodges some hits by luck, and the first one for certain after a while without a dodge.</summary>
public sealed class TakshakaTarget : UnitTarget
{
    public float SnakeEvasionDelay { get; set; }
    public double LastEvasionTime { get; set; }

    /// <summary>From 0 to 100.</summary>
    public float DodgePercentage { get; set; }

    public override bool TakeDamage(float damage, Base? attacker)
    {
        var isRested = Clock.Now - LastEvasionTime > SnakeEvasionDelay;
        if (!isRested && DodgePercentage <= Chance.Range(0, 100))
            return base.TakeDamage(damage, attacker);

        InvokeEvasionEvent();
        LastEvasionTime = Clock.Now;
        return false;
    }
}

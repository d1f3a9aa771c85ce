namespace Wardkeep.Game.Battle;

/// <summary>A monster that reacts to the hit that takes it below a share of its health.</summary>
public class TakeDamageAction : UnitBase
{
    public float HpPercentage { get; init; }

    /// <summary>Whether a hit that has just landed took the target from above a share of its health to below it.</summary>
    public static bool Crosses(float share, ITarget target, float damage) =>
        target.HP / target.MaxHP < share && share < (target.HP + damage) / target.MaxHP;

    protected virtual void Action() { }

    protected void Endure(bool isEnduring) => (UnitVisual as EndureVisual)?.Endure(isEnduring);

    protected void ScaleDamageTaken(float factor) => (MyTarget as ResistTarget)?.AcceptedDamage *= factor;

    protected override void OnTakeDamage(float damage)
    {
        if (Crosses(HpPercentage, MyTarget!, damage))
            Action();
    }
}

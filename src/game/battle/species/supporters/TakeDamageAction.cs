namespace Wardkeep.Game.Battle;

/// <summary>A monster that reacts to the hit that takes it below a share of its health.</summary>
public class TakeDamageAction : UnitBase
{
    public float HpPercentage { get; init; }

    protected virtual void Action() { }

    protected void Endure(bool isEnduring) => (UnitVisual as EndureVisual)?.Endure(isEnduring);

    protected void ScaleDamageTaken(float factor) => (MyTarget as ResistTarget)?.AcceptedDamage *= factor;

    protected override void OnTakeDamage(float damage)
    {
        if (HP / MaxHP < HpPercentage && HpPercentage < (HP + damage) / MaxHP)
            Action();
    }
}

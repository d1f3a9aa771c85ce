namespace Wardkeep.Game.Foundation;

/// <summary>The values of a monster that brings forth others.</summary>
public sealed class HydraStats : UnitStats
{
    public UnitStats[] Children { get; set; } = [];

    public void SetStats(float moveSpeed, float maxHp, int energy, UnitTypes model, UnitStats[] children)
    {
        SetStats(moveSpeed, maxHp, energy, model, level: 0);
        Children = children;
    }
}

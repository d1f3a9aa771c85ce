namespace Wardkeep.Game.Foundation;

/// <summary>What a kind of build place adds to the tower that stands on it.</summary>
public sealed class DropAreaBonus
{
    [Holds(Unique = true)]
    public CurrentDropAreaBonus MyType { get; set; }

    [Holds(Least = 0, Most = 10)]
    public float DamageBonus { get; set; }

    [Holds(Least = 0, Most = 10)]
    public float RangeBonus { get; set; }
}

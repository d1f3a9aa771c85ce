namespace Wardkeep.Game.Foundation;

/// <summary>What a kind of build place adds to the tower that stands on it.</summary>
public sealed class DropAreaBonus
{
    public CurrentDropAreaBonus MyType { get; set; }
    public float DamageBonus { get; set; }
    public float RangeBonus { get; set; }
}

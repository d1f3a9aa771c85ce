namespace Wardkeep.Game.Services;

/// <summary>The kinds of goods that packs and rewards hold.</summary>
public enum VellmarProductType
{
    GOLD = 0,
    CRYSTAL = 1,
    HP_FLASK = 2,
    SHIELD = 3,
}

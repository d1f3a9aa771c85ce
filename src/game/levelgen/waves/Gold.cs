// Apart from the rest of its room, which every file sees, because the palettes have a colour of this name.
namespace Wardkeep.Game.LevelGen.Budgets;

/// <summary>How much energy a level gives the player.</summary>
public enum Gold
{
    Low,
    Normal,
    High,
}

namespace Wardkeep.Game.Battle;

/// <summary>The two teams of a battle. Entities of one side never hit each other.</summary>
public static class Sides
{
    public const int Defenders = 0;
    public const int Monsters = 1;
}

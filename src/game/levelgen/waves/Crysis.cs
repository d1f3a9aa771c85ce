namespace Wardkeep.Game.LevelGen;

/// <summary>The third of a level in which the castle suffers most.</summary>
public enum Crysis
{
    Early,
    Middle,
    Late,
}

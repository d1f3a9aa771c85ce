namespace Wardkeep.Game.Foundation;

/// <summary>The side of the screen on which a speaker stands.</summary>
public enum CharacterPosition
{
    Left = 0,
    Right = 1,
}

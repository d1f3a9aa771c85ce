namespace Wardkeep.Game.LevelGen;

/// <summary>The side of a roadside spot on which the ground must be free of road.</summary>
public enum BlockType
{
    Left,
    Right,
    Up,
    Down,
}

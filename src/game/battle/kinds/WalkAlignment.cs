namespace Wardkeep.Game.Battle;

/// <summary>A monster's lane; the value is its sideways shift in world units.</summary>
public enum WalkAlignment
{
    Left = -1,
    Center = 0,
    Right = 1,
}

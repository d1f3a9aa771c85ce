namespace Wardkeep.Engine.Input;

/// <summary>Which button of the mouse was used. A finger counts as the left one, and only that one presses anything.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}

namespace Wardkeep.Engine.Widgets;

/// <summary>How a button looks at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

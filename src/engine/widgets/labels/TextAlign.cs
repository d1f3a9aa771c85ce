namespace Wardkeep.Engine.Widgets;

/// <summary>Where each line of a label stands between its left and right edges.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

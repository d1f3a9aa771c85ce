namespace Wardkeep.Engine.Widgets;

/// <summary>A group that is faded as a whole, and that can hide whatever of its content lies outside it.</summary>
public sealed class Panel : Widget
{
    public bool Clips { get; set; }
}

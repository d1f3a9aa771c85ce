namespace Wardkeep.Engine.Widgets;

/// <summary>A plain rectangle in the widget's colour.</summary>
public sealed class ColorBox : Widget
{
    protected internal override void Draw(WidgetDrawList list, in Placement placement)
    {
        if (!Bounds.IsEmpty)
            list.Add(Command(DrawKind.Fill, placement));
    }
}

namespace Wardkeep.Engine.Widgets;

/// <summary>Shows a picture made at run time: a painted image such as a map preview, or 3D models inside a panel.</summary>
public sealed class PictureView : Widget
{
    public IPicture? Picture { get; set; }

    protected internal override void Draw(WidgetDrawList list, in Placement placement)
    {
        if (Picture is not null)
            list.Add(Command(DrawKind.Picture, placement) with { Picture = Picture });
    }
}

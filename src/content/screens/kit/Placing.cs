namespace Wardkeep.Content.Screens;

/// <summary>Where a widget stands and how it starts out. Each word returns its widget, so that a layout reads as one chain.</summary>
public static class Placing
{
    public static T At<T>(this T widget, float x, float y) where T : Widget
    {
        widget.Position = new Vector2(x, y);
        return widget;
    }

    /// <summary>Stands with one of its <see cref="Pivots"/> at the place, instead of with its centre.</summary>
    public static T At<T>(this T widget, Vector2 pivot, float x, float y) where T : Widget
    {
        widget.Pivot = pivot;
        return widget.At(x, y);
    }

    /// <summary>Keeps its distance from one of the screen's <see cref="Pivots"/>. Its parent must stand at the centre.</summary>
    public static T Pinned<T>(this T widget, Vector2 screenPoint, float x = 0, float y = 0) where T : Widget
    {
        widget.Owner.Add(new Anchor { Point = screenPoint, Offset = new Vector2(x, y) }).Apply();
        return widget;
    }

    public static T FillingScreen<T>(this T widget) where T : Widget
    {
        widget.Owner.Add(new Anchor { FillsWidth = true, FillsHeight = true }).Apply();
        return widget;
    }

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Turned counter-clockwise.</summary>
    public static T Turned<T>(this T widget, float degrees) where T : Widget
    {
        widget.Transform.LocalRotation = Rotation.Around(Vector3.UnitZ, degrees);
        return widget;
    }

    public static T Scaled<T>(this T widget, float scale) where T : Widget
    {
        widget.Transform.LocalScale = new Vector3(scale);
        return widget;
    }

    /// <summary>Starts switched off. Components under it are not created, and so hear no events, until it is first shown.</summary>
    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Owner.Active = false;
        return widget;
    }

    /// <summary>Keeps presses from whatever lies below.</summary>
    public static T Solid<T>(this T widget) where T : Widget
    {
        if (widget.Owner.Get<HitBox>() is null)
            widget.Owner.Add(new HitBox());

        return widget;
    }

    /// <summary>
    /// Keeps presses from whatever lies below, but lets one through to a build place or a tower under it: a part of the
    /// interface that answers no press must not keep the player's hand from what lies on the field.
    /// </summary>
    public static T Yielding<T>(this T widget) where T : Widget
    {
        widget.Solid().Owner.Require<HitBox>().YieldsToWorld = true;
        return widget;
    }

    /// <summary>Makes any widget a <see cref="SimpleButton"/>, or adds a further handler to one.</summary>
    public static T OnClick<T>(this T widget, Action handler) where T : Widget
    {
        widget.Button().Clicked += handler;
        return widget;
    }

    /// <summary>Shows a text while the mouse rests on the widget. Its canvas needs <see cref="Kit.AddTipCard"/>.</summary>
    public static T Explained<T>(this T widget, string term) where T : Widget
    {
        widget.Solid().Owner.Add(new HoverTip { Term = term });
        return widget;
    }

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public static T Silent<T>(this T widget) where T : Widget
    {
        widget.Button().PlaySound = false;
        return widget;
    }

    /// <summary>The widget's button, which is added if it has none yet.</summary>
    public static SimpleButton Button(this Widget widget) =>
        widget.Solid().Owner.Get<SimpleButton>() ?? widget.Owner.Add(new SimpleButton());

    /// <summary>The first label under a button, a ribbon or a counter.</summary>
    public static Label Caption(this Widget widget) => widget.Owner.GetInChildren<Label>(evenInactive: true)!;

    public static Label Aligned(this Label label, TextAlign align, bool top = false)
    {
        (label.Align, label.AlignsTop) = (align, top);
        return label;
    }

    public static Label OnOneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>The offset of an item in a row or column of evenly spaced ones that is centred on 0.</summary>
    public static float Spread(int index, int count, float spacing) => (index - (count - 1) / 2f) * spacing;
}

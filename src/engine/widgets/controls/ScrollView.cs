namespace Wardkeep.Engine.Widgets;

/// <summary>Moves tall content up and down behind a clipping panel, by drag or by wheel.</summary>
public sealed class ScrollView : Component, IScrollReceiver
{
    private const float LeastThumbHeight = 48;

    private float offset;

    public required Panel Window { get; init; }

    /// <summary>A child of the window with its pivot at its top. A growing label counts with the height of its text.</summary>
    public required Widget Content { get; init; }

    /// <summary>Shows the place in the content; a child of the window, hidden while everything fits.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content is moved up from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, Range);
            Content.Y = Window.Bounds.Top + offset;
            PlaceThumb();
        }
    }

    private float ContentHeight => Content is Label { Grows: true } label ? label.TextSize.Y + label.FontSize / 2 : Content.Height;

    private float Range => MathF.Max(0, ContentHeight - Window.Height);

    public void ScrollToStart() => Offset = 0;

    public void OnScrolled(float distance) => Offset += distance;

    // The content may have changed its height, as it does with the language.
    protected override void OnLateFrame() => Offset = offset;

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Enabled = Range > 0;
        if (!Thumb.Enabled)
            return;

        Thumb.Height = MathF.Max(LeastThumbHeight, Window.Height * Window.Height / ContentHeight);
        var travel = (Window.Height - Thumb.Height) * offset / Range;
        Thumb.Y = Window.Bounds.Top - Thumb.Height / 2 - travel;
    }
}

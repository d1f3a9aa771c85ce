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

    /// <summary>
    /// The height of a line of text in the content, or none. With it the content comes to rest only on whole lines, so that a
    /// window as high as whole lines never shows part of one at its top or its bottom.
    /// </summary>
    public float LineHeight { get; init; }

    /// <summary>How far the content is moved up from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, Range);
            Content.Y = Window.Bounds.Top + Shown;
            PlaceThumb();
        }
    }

    private float ContentHeight => Content is Label { Grows: true } label ? label.TextSize.Y + label.FontSize / 2 : Content.Height;

    // Text in lines ends with its last line at the window's foot, below which the window cuts no line short.
    private float Range => LineHeight > 0 && Content is Label { Grows: true } label
        ? MathF.Max(0, InLines(label.TextSize.Y - label.FontSize + LineHeight, MathF.Round) - InLines(Window.Height, MathF.Floor))
        : MathF.Max(0, ContentHeight - Window.Height);

    /// <summary>The offset on show: the nearest whole line to the one asked for, while a drag goes between them.</summary>
    private float Shown => InLines(offset, MathF.Round);

    public void ScrollToStart() => Offset = 0;

    public void OnScrolled(float distance) => Offset += distance;

    // The content may have changed its height, as it does with the language.
    protected override void OnLateFrame() => Offset = offset;

    // A hair's breadth of single precision under a whole line is not one line less.
    private float InLines(float distance, Func<float, float> whole) =>
        LineHeight > 0 ? whole(distance / LineHeight + 0.001f) * LineHeight : distance;

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Enabled = Range > 0;
        if (!Thumb.Enabled)
            return;

        Thumb.Height = MathF.Max(LeastThumbHeight, Window.Height * Window.Height / ContentHeight);
        var travel = (Window.Height - Thumb.Height) * Shown / Range;
        Thumb.Y = Window.Bounds.Top - Thumb.Height / 2 - travel;
    }
}

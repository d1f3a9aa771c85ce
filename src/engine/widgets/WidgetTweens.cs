/*
 * Each method hands Tween.Value the widget, a getter and a setter for one of its properties, the
 * value to reach and the duration in seconds.
 */
namespace Wardkeep.Engine.Widgets;

/// <summary>Tweens that fade, tint and slide a widget.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.Value(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Widget widget, Color color, float seconds) =>
        Tween.Value(widget, () => widget.Color, value => widget.Color = value, color, seconds);

    public static Tween SlideTo(this Widget widget, Vector2 position, float seconds) =>
        Tween.Value(widget, () => widget.Position, value => widget.Position = value, position, seconds);

    /// <summary>
    /// Goes through X alone, where SlideTo writes the whole position and so would overwrite a Y
    /// that other code is changing.
    /// </summary>
    public static Tween SlideXTo(this Widget widget, float x, float seconds) =>
        Tween.Value(widget, () => widget.X, value => widget.X = value, x, seconds);

    public static Tween SlideYTo(this Widget widget, float y, float seconds) =>
        Tween.Value(widget, () => widget.Y, value => widget.Y = value, y, seconds);
}

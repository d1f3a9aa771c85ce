namespace Wardkeep.Game.UI;

/// <summary>Moves the widgets at the screen's sides inwards, out of the way of a notch.</summary>
public sealed class SafeAreaManager : Component
{
    private const float LeastOffset = 10;

    /// <summary>The widget nearest to the left edge, by which the shift is measured.</summary>
    public Widget goldHolder = null!;

    public List<Widget> LeftEdge { get; } = [];

    public List<Widget> allBackButtons { get; } = [];

    public List<Widget> RightEdge { get; } = [];

    /// <summary>Returns how much further than its own width a widget must now move to leave the screen.</summary>
    public float MoveButtonsToSafeArea()
    {
        var safeLeft = World.Current.Interface.ToUnits(new Vector2(Screen.Current.SafeArea.Left, 0)).X;
        var delta = safeLeft - goldHolder.ScreenBounds.Left;
        if (delta <= 0)
            return LeastOffset;

        foreach (var widget in LeftEdge.Prepend(goldHolder).Concat(allBackButtons))
            MoveToSafeArea(widget, toLeft: true, delta);
        foreach (var widget in RightEdge)
            MoveToSafeArea(widget, toLeft: false, delta);

        return delta + LeastOffset;
    }

    /// <summary>Moves a widget that stands at the left edge, or else at the right one, towards the middle.</summary>
    public static void MoveToSafeArea(Widget widget, bool toLeft, float delta)
    {
        Log.Info($"Move widget {widget.Owner.Name}");
        var shift = new Vector2(toLeft ? delta : -delta, 0);
        widget.Position += shift;
        widget.Owner.Get<Anchor>()?.Offset += shift;
    }
}

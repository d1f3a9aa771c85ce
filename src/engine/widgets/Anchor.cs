namespace Wardkeep.Engine.Widgets;

/// <summary>
/// Keeps an object at a point of the screen, or its widget as large as the screen, whatever the window's shape.
/// Its parent must stand at the centre of the screen. Things that slide about hang under an anchored group.
/// </summary>
public sealed class Anchor : Component
{
    /// <summary>The point of the screen to hold on to; see <see cref="Pivots"/>.</summary>
    public Vector2 Point { get; set; } = Pivots.Center;

    public Vector2 Offset { get; set; }

    public bool FillsWidth { get; init; }

    public bool FillsHeight { get; init; }

    /// <summary>Puts every anchored object at or under <paramref name="root"/> back in its place.</summary>
    public static void RefreshAll(SceneObject root)
    {
        root.Get<Anchor>()?.Apply();
        foreach (var child in root.Children)
            RefreshAll(child);
    }

    public void Apply()
    {
        var screen = World.Current.Interface.Size;
        Transform.LocalPosition = new Vector3((Point - Pivots.Center) * screen + Offset, 0);
        if (Owner.Get<Widget>() is { } widget)
            widget.Size = new Vector2(FillsWidth ? screen.X : widget.Width, FillsHeight ? screen.Y : widget.Height);
    }
}

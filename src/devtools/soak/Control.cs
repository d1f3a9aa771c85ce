namespace Wardkeep.DevTools.Soak;

/// <summary>A widget that does something when clicked, and the screen that it belongs to: its ancestor just under the canvas.</summary>
public readonly record struct Control(Widget Widget, string Screen)
{
    public string Name => Widget.Owner.Name;

    /// <summary>Whether its middle lies in the window, with nothing over it.</summary>
    public bool IsInReach
    {
        get
        {
            var widgets = World.Current.Interface;
            var middle = Widget.ScreenBounds.Center;
            return Rect.Around(Vector2.Zero, widgets.Size).Contains(middle) && widgets.HitTest(middle)?.Owner == Widget.Owner;
        }
    }

    public Vector2 Pixel => World.Current.Interface.ToPixels(Widget.ScreenBounds.Center);

    /// <summary>The controls on show, some of which may be covered, or else every control of the loaded scenes.</summary>
    public static List<Control> Find(bool includeHidden = false)
    {
        List<Control> found = [];
        foreach (var screen in World.Current.Interface.Canvases.SelectMany(canvas => canvas.Owner.Children))
            Collect(screen, screen.Name);

        return found;

        void Collect(SceneObject item, string screen)
        {
            if (!includeHidden && (!item.Active || item.Get<Widget>() is { Alpha: 0 }))
                return;

            if (item.Get<IClickTarget>() is not null && item.Get<Widget>() is { } widget)
                found.Add(new Control(widget, screen));
            for (var i = 0; i < item.Children.Count; i++)
                Collect(item.Children[i], screen);
        }
    }

    public override string ToString() => $"{Screen}/{Widget.Owner.Parent?.Name}/{Name}";
}

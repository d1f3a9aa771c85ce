namespace Wardkeep.Game.Presentation;

/// <summary>The part of the battle's picture that a window or a control of the interface hides.</summary>
public static class CoveredArea
{
    /// <summary>Around all that it shows, which may reach beyond its own frame, in the interface's units.</summary>
    public static Rect InUnits(SceneObject window)
    {
        var shown = window.GetAllInChildren<Widget>().Where(widget => widget.IsShown).Select(widget => widget.ScreenBounds)
            .Where(area => !area.IsEmpty).ToList();
        if (shown.Count == 0)
            return default;

        var low = shown.Select(area => new Vector2(area.Left, area.Bottom)).Aggregate(Vector2.Min);
        var high = shown.Select(area => new Vector2(area.Right, area.Top)).Aggregate(Vector2.Max);
        return new Rect(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>The same in pixels, as the camera counts them.</summary>
    public static Rect Of(SceneObject window)
    {
        var area = InUnits(window);
        if (area.IsEmpty)
            return default;

        var screen = World.Current.Interface;
        var (low, high) = (screen.ToPixels(new Vector2(area.Left, area.Bottom)), screen.ToPixels(new Vector2(area.Right, area.Top)));
        return new Rect(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>The same as a share of the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Rect InPicture(SceneObject window)
    {
        var (area, size) = (Of(window), World.Current.Interface.PixelSize);
        return new Rect(area.Left / size.X, area.Bottom / size.Y, area.Right / size.X, area.Top / size.Y);
    }
}

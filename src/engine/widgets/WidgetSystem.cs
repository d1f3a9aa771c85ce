namespace Wardkeep.Engine.Widgets;

/// <summary>A world's interface: the size of the screen, what is drawn on it and what lies under a point.</summary>
public sealed class WidgetSystem(ServiceSet services)
{
    public const float StandardHeight = 1080;

    /// <summary>Screens are laid out for 4:3 and wider. A narrower window gains height instead of losing width.</summary>
    public const float LeastWidth = 1440;

    private readonly List<Canvas> canvases = [];
    private readonly WidgetDrawList drawList = new();

    public event Action? Resized;

    public ITextMeasurer Measurer { get; set; } = new PlainTextMeasurer();

    /// <summary>Pictures that a sprite can name in place of a file, such as the icons rendered from models.</summary>
    public Dictionary<string, IPicture> Pictures { get; } = [];

    public Vector2 PixelSize { get; private set; } = new(1920, 1080);

    public float PixelsPerUnit => MathF.Min(PixelSize.Y / StandardHeight, PixelSize.X / LeastWidth);

    /// <summary>The screen's size in interface units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The active canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>From pixels, counted from the bottom left corner, to interface units.</summary>
    public Vector2 ToUnits(Vector2 pixel) => (pixel - PixelSize / 2) / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 point) => point * PixelsPerUnit + PixelSize / 2;

    /// <summary>Everything on show. The list is reused by the next call.</summary>
    public WidgetDrawList Draw()
    {
        FollowScreen();
        drawList.Reset(Size);
        foreach (var canvas in canvases)
        {
            drawList.Atlas = canvas.Atlas;
            Draw(canvas.Owner, Placement.Root);
        }

        return drawList;
    }

    /// <summary>The topmost hit box under a point in interface units.</summary>
    public HitBox? HitTest(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Owner, Placement.Root, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Lays everything out again if the window has changed its size.</summary>
    internal void FollowScreen()
    {
        if (services.Find<IScreen>()?.Resolution is not { } resolution
            || new Vector2(resolution.Width, resolution.Height) == PixelSize)
            return;

        PixelSize = new Vector2(resolution.Width, resolution.Height);
        foreach (var canvas in canvases)
            Anchor.RefreshAll(canvas.Owner);

        Resized?.Invoke();
    }

    internal void Add(Canvas canvas)
    {
        FollowScreen();
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        Anchor.RefreshAll(canvas.Owner);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static HitBox? HitTest(SceneObject item, in Placement above, Vector2 point)
    {
        if (!item.Active)
            return null;

        var widget = item.Get<Widget>();
        var placement = above.Enter(item, widget);
        if (!placement.IsVisible || placement.Clip?.Contains(point) == false)
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(item.Children[i], placement, point) is { } hit)
                return hit;
        }

        if (widget is null || item.Get<HitBox>() is not { Enabled: true } box || !Matrix3x2.Invert(placement.Matrix, out var inward))
            return null;

        return widget.Bounds.Contains(Vector2.Transform(point, inward)) ? box : null;
    }

    private void Draw(SceneObject item, in Placement above)
    {
        if (!item.Active)
            return;

        var widget = item.Get<Widget>();
        var placement = above.Enter(item, widget);
        if (!placement.IsVisible)
            return;

        if (widget is { Enabled: true })
            widget.Draw(drawList, placement);

        for (var i = 0; i < item.Children.Count; i++)
            Draw(item.Children[i], placement);
    }
}

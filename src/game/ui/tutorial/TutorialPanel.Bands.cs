namespace Wardkeep.Game.UI;

// Two sets of four bands, one that dims and one that swallows presses, each around a hole of its own.
// The holes are measured anew every frame, so they stay on their controls while those slide. A resized window lays the screen out
// anew before the frame's clicks are taken, and the holes follow at once, or a click would pass through onto whatever moved there.
public partial class TutorialPanel
{
    /// <summary>How far the bands reach beyond the screen's edges.</summary>
    private const int addedValue = 10;

    /// <summary>The room left around a lit control.</summary>
    private const float LightMargin = 14;

    private static readonly Vector2 FingerOffset = new(100, 30);
    private static readonly Func<Rect> NoHole = () => default;

    public Widget topCollider = null!, bottomCollider = null!, leftCollider = null!, rightCollider = null!;
    public Widget topSprite = null!, bottomSprite = null!, leftSprite = null!, rightSprite = null!;

    /// <summary>The parent of the blocking bands. While it is active the keys are blocked too.</summary>
    public SceneObject colliders = null!;

    public Widget lightFrame = null!;
    public Widget finger = null!;
    public float spritesAlpha = 0.66f;

    private Func<Rect> litArea = NoHole;
    private Func<Rect> openArea = NoHole;
    private Tween? blackSpriteTweener;

    /// <summary>The control at which the finger points.</summary>
    public Widget? Target { get; private set; }

    protected float blackSpriteAlpha
    {
        get => topSprite.Alpha;
        set
        {
            topSprite.Alpha = bottomSprite.Alpha = leftSprite.Alpha = rightSprite.Alpha = value;
            lightFrame.Alpha = value / spritesAlpha;
        }
    }

    /// <summary>Whether the screen stays blocked after the overlay has faded away.</summary>
    protected virtual bool BlocksBetweenSteps => false;

    /// <summary>For laying a step out: dims all but a rectangle, at full strength.</summary>
    public void TestPosition(float topY, float bottomY, float rightX, float leftX)
    {
        Block(() => new Rect(leftX, bottomY, rightX, topY), target: null);
        DimAtOnce(alpha: 1);
    }

    protected override void OnActivated() => World.Current.Interface.Resized += PlaceBands;

    protected override void OnDeactivated() => World.Current.Interface.Resized -= PlaceBands;

    protected override void OnLateFrame()
    {
        PlaceBands();
        PlaceMessageAndPortrait();
    }

    /// <summary>Dims all but <paramref name="lit"/>, and lets only <paramref name="target"/> be pressed.</summary>
    protected void Block(Widget lit, Widget target) => Block(() => AreaOf(lit).Grown(LightMargin), target);

    /// <summary>Dims and blocks the whole screen.</summary>
    protected void Block() => Block(NoHole, target: null);

    protected void DimAtOnce(float alpha)
    {
        blackSpriteTweener?.Stop();
        blackSpriteAlpha = alpha;
    }

    /// <summary>By its size at rest, since a button shrinks while it is pressed.</summary>
    private static Rect AreaOf(Widget control) => Rect.Around(control.ScreenBounds.Center, control.Size);

    private static void Surround(Rect hole, Widget top, Widget bottom, Widget left, Widget right)
    {
        var screen = Rect.Around(Vector2.Zero, World.Current.Interface.Size).Grown(addedValue);
        Cover(top, screen with { Bottom = hole.Top });
        Cover(bottom, screen with { Top = hole.Bottom });
        Cover(left, hole with { Left = screen.Left, Right = hole.Left });
        Cover(right, hole with { Left = hole.Right, Right = screen.Right });
    }

    private static void Cover(Widget band, Rect area) => (band.Position, band.Size) = (area.Center, Vector2.Max(area.Size, Vector2.Zero));

    private void Block(Func<Rect> lit, Widget? target)
    {
        litArea = lit;
        PointAt(target);
        colliders.Active = true;
        DimAtOnce(alpha: 0);
        FadeBands(spritesAlpha);
    }

    private void PointAt(Widget? target)
    {
        Target = target;
        openArea = target is null ? NoHole : () => AreaOf(target);
        finger.Owner.Active = target is not null;
        PlaceBands();
    }

    private void FadeBandsAway()
    {
        PointAt(null);
        FadeBands(0).Then(() => colliders.Active = BlocksBetweenSteps);
    }

    private Tween FadeBands(float alpha)
    {
        blackSpriteTweener?.Stop();
        return blackSpriteTweener = Tween
            .Value(this, () => blackSpriteAlpha, value => blackSpriteAlpha = value, alpha, timeToAnimateSprites)
            .OnRealClock();
    }

    private void PlaceBands()
    {
        var (lit, open) = (OnWholePixels(litArea()), openArea());
        Surround(lit, topSprite, bottomSprite, leftSprite, rightSprite);
        Surround(open, topCollider, bottomCollider, leftCollider, rightCollider);
        Cover(lightFrame, lit.IsEmpty ? lit : lit.Grown(LightMargin / 2));
        finger.Position = open.Center + FingerOffset;
        finger.X = MathF.Min(finger.X, (World.Current.Interface.Size.X - finger.Width) / 2);
    }

    /// <summary>Bands that met within a pixel would show a seam.</summary>
    private static Rect OnWholePixels(Rect area)
    {
        var screen = World.Current.Interface;
        var low = screen.ToUnits(Vector2.Round(screen.ToPixels(new Vector2(area.Left, area.Bottom))));
        var high = screen.ToUnits(Vector2.Round(screen.ToPixels(new Vector2(area.Right, area.Top))));
        return new Rect(low.X, low.Y, high.X, high.Y);
    }
}

/*
 * Turns touches, pinch input and single zoom steps into camera moves. While dragging is allowed,
 * OnFrame calls FollowTouches, which sends one finger to Drag and two or three to Pinch. Both
 * kinds of zoom end in RiseTo, which animates the height and then refits the position bounds.
 */
namespace Wardkeep.Game.Presentation;

// Dragging and zooming.
public sealed partial class TouchCamera
{
    private const float TimeToZoomAnimate = 0.3f;
    private const float ZoomPerPixel = 0.03f;

    private Vector3? lastPosition;
    private int countTouches;
    private float distanceBetweenTouches;
    private bool isAnimate;
    private Tween? zoomTweener;

    /// <summary>The change of height per unit of zoom.</summary>
    public float zModifer { get; init; } = 1;

    /// <summary>How far the left and bottom ground bounds move per unit of height that a pinch adds.</summary>
    public float scaleModifer { get; init; } = -3;

    public float MinZoom { get; set; } = 20;
    public float MaxZoom { get; set; } = 42;

    public Vector2 CameraRange
    {
        get => new(MinZoom, MaxZoom);
        set => (MinZoom, MaxZoom) = (value.X, value.Y);
    }

    /// <summary>
    /// The cast drops the fraction: with limits 20 and 42, a height of 41.9 is not yet the maximum,
    /// but 20.9 already counts as the minimum.
    /// </summary>
    public bool ZoomIsMax => MaxZoom <= (int)Height;

    public bool ZoomIsMin => MinZoom >= (int)Height;

    private float Height
    {
        get => Eye.LocalPosition.Y;
        set => Eye.LocalPosition = Eye.LocalPosition.WithY(value);
    }

    /// <summary>One step closer.</summary>
    public void ZoomUp() => Zoom(false);

    /// <summary>One step farther away.</summary>
    public void ZoomDown() => Zoom(true);

    public void Zoom(bool up)
    {
        if (isAnimate || (up ? ZoomIsMax : ZoomIsMin))
            return;

        // Refuses further steps until ConstrainCamera clears it, and makes that call glide to the
        // allowed place.
        isAnimate = true;
        RiseTo(Height + (up ? zModifer : -zModifer));
    }

    private void FollowTouches()
    {
        var touches = Controls.Touches;

        // A finger that comes or goes starts the gesture anew, so that the view does not jump.
        var isNewGesture = touches.Count != countTouches;
        countTouches = touches.Count;
        if (touches.Count == 1)
            Drag(touches[0], isNewGesture);
        else if (touches.Count is 2 or 3)
            Pinch(touches[0], touches[1], isNewGesture);

        if (Controls.Pinch != 0)
            zoom(-Controls.Pinch * ZoomPerPixel);
    }

    private void Drag(Touch touch, bool isNewGesture)
    {
        // If either ground point is null, the lifted subtraction gives null and the view stays
        // put.
        if (!isNewGesture && touch.Phase == TouchStage.Moved && GroundPoint(touch.Position) - lastPosition is { } delta)
            ConstrainCamera(Eye.Position - delta.WithY(0));

        // Cast again after the move, because the same pixel now meets other ground.
        lastPosition = GroundPoint(touch.Position);
    }

    private void Pinch(Touch first, Touch second, bool isNewGesture)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        var justBegan = isNewGesture || first.Phase == TouchStage.Began || second.Phase == TouchStage.Began;
        // Spreading the fingers from 100 to 150 pixels gives -1.5, which lowers the camera at the
        // default zModifer.
        if (!justBegan && distance != distanceBetweenTouches)
            zoom((distanceBetweenTouches - distance) * ZoomPerPixel);

        distanceBetweenTouches = distance;
    }

    private void zoom(float increment)
    {
        zoomTweener?.Finish();
        var rise = zModifer * increment;
        var height = Height + rise;
        // Tested before clamping, so a pinch that reaches or passes a limit leaves the ground
        // bounds alone. Otherwise a rise of 2 at the default scale shifts both by -6.
        if (height > MinZoom && height < MaxZoom)
        {
            LeftPoint += rise * scaleModifer;
            BotPoint += rise * scaleModifer;
        }

        RiseTo(Math.Clamp(height, MinZoom, MaxZoom));
    }

    private void RiseTo(float height)
    {
        zoomTweener = Tween.Value(this, () => Height, value => Height = value, height, TimeToZoomAnimate).Then(() =>
        {
            // Must precede ConstrainCamera, which clamps to the limits that Init derives from the
            // new height.
            Init();
            ConstrainCamera(Eye.Position);
        });
    }
}

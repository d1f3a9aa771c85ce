namespace Wardkeep.Game.Presentation;

/// <summary>The battle camera: a drag pans it, a pinch or the wheel changes its height, and it never leaves the battlefield.</summary>
public sealed partial class TouchCamera(Camera camera1) : Component
{
    /// <summary>The share of the view, at each edge, that may look past the allowed ground.</summary>
    private const float ViewMargin = 0.1f;
    private const float SmoothCorrectionSeconds = 0.15f;

    private Vector2? boundsScreenSize;

    public static TouchCamera? link { get => field.OrNull(); private set; }

    // The ground that the view may show: x from left to right, z from bottom to top.
    public float LeftPoint { get; set; }
    public float RightPoint { get; set; }
    public float TopPoint { get; set; }
    public float BotPoint { get; set; }

    // The bounds of the camera's own position that follow from it.
    public float aLeftPoint { get; private set; }
    public float aRightPoint { get; private set; }
    public float aTopPoint { get; private set; }
    public float aBotPoint { get; private set; }

    public bool CanDrag { get; set; } = true;

    public View View => camera1.View;

    private Transform Eye => camera1.Transform;

    private Vector2 ScreenSize => new(camera1.PixelWidth, camera1.PixelHeight);

    public static void AllignToCamera(Transform transformToAlign)
    {
        if (link?.Eye is not { } eye)
            return;

        var away = (transformToAlign.Position - eye.Position).Direction();
        var up = Vector3.Cross(away, eye.Right).Direction();
        if (up != Vector3.Zero)
            transformToAlign.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -away, up));
    }

    /// <summary>Works out how far the camera may move, from the ground that it sees at its present height.</summary>
    public void Init()
    {
        Log.Info("Init");
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        const float Near = ViewMargin, Far = 1 - ViewMargin;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(Near, Near), new(Far, Near), new(Near, Far), new(Far, Far)])
        {
            var ground = GroundPoint(corner * ScreenSize);
            if (ground is null)
                Log.Error("Камера не настроена");

            (low, high) = (Vector3.Min(low, ground ?? default), Vector3.Max(high, ground ?? default));
        }

        var eye = Eye.Position;
        (aLeftPoint, aRightPoint) = (LeftPoint + eye.X - low.X, RightPoint + eye.X - high.X);
        (aBotPoint, aTopPoint) = (BotPoint + eye.Z - low.Z, TopPoint + eye.Z - high.Z);
        boundsScreenSize = ScreenSize;
    }

    /// <summary>Puts the camera over a place at its present height, whatever the bounds.</summary>
    public void MoveCamera(float x, float z) => Eye.Position = new Vector3(x, Eye.Position.Y, z);

    /// <summary>Puts the camera at a place and height, whatever the bounds.</summary>
    public void PlaceCamera(Vector3 position)
    {
        MoveCamera(position.X, position.Z);
        Height = position.Y;
    }

    /// <summary>Allows the ground now in view, so that the first drag from a start beyond the bounds does not jump.</summary>
    public void WidenBoundsToHere()
    {
        var eye = Eye.Position;
        LeftPoint -= MathF.Max(0, aLeftPoint - eye.X);
        RightPoint += MathF.Max(0, eye.X - aRightPoint);
        BotPoint -= MathF.Max(0, aBotPoint - eye.Z);
        TopPoint += MathF.Max(0, eye.Z - aTopPoint);
        Init();
    }

    public void ConstrainCamera(Vector3 position)
    {
        var allowed = Allowed(position);
        if (isAnimate)
            Eye.MoveTo(allowed, SmoothCorrectionSeconds);
        else
            Eye.Position = allowed;

        isAnimate = false;
    }

    protected override void OnCreate()
    {
        link = this;
        Messenger<bool>.AddListener(GameEvents.ChangeZoom, Zoom);
    }

    protected override void OnTearDown() => Messenger<bool>.RemoveListener(GameEvents.ChangeZoom, Zoom);

    protected override void OnFrame()
    {
        if (boundsScreenSize is { } size && size != ScreenSize)
            Init();

        if (CanDrag)
            FollowTouches();
        else
            countTouches = 0;
    }

    private Vector3 Allowed(Vector3 position)
    {
        return new Vector3(Bound(position.X, aLeftPoint, aRightPoint), position.Y, Bound(position.Z, aBotPoint, aTopPoint));

        // On a small battlefield the bounds may cross, which a plain clamp refuses.
        static float Bound(float value, float low, float high) => value < low ? low : MathF.Min(value, high);
    }

    private Vector3? GroundPoint(Vector2 screenPoint)
    {
        var ray = camera1.RayThrough(screenPoint);
        return Collisions.CastRay(ray.Origin, ray.Direction, float.PositiveInfinity, Layers.Mask(Layers.Ground), out var hit)
            ? hit.Point
            : null;
    }
}

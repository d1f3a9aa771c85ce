namespace Wardkeep.Engine.Graphics;

/// <summary>Looks along its object's +z. Screen points are pixels from the bottom left of the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the window shows: of the active ones, the last to be activated.</summary>
    public static Camera? Main => World.Current.Graphics.MainCamera;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 300;
    public int PixelWidth => Screen.Width;
    public int PixelHeight => Screen.Height;

    public View View => new(Transform.Position, Transform.Rotation, FieldOfView, (float)PixelWidth / PixelHeight, Near, Far);

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public Ray RayThrough(Vector2 screenPoint) => new(Transform.Position, View.DirectionThrough(screenPoint / PixelSize));

    /// <summary>The screen point over a world point, with its distance ahead as z (negative behind the camera).</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.Project(point) * new Vector3(PixelSize, 1);

    protected override void OnActivated() => World.Current.Graphics.Add(this);

    protected override void OnDeactivated() => World.Current.Graphics.Remove(this);
}

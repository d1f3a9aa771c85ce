namespace Wardkeep.Content.Scenes;

/// <summary>Drifts its object slowly to and fro about the place where it was put.</summary>
internal sealed class Sway : Component
{
    private Vector3 middle;
    private float time;

    public required Vector3 Reach { get; init; }

    /// <summary>Seconds for the way there and back.</summary>
    public required float Period { get; init; }

    protected override void OnCreate() => middle = Transform.LocalPosition;

    protected override void OnFrame()
    {
        time = (time + Clock.Delta) % Period;
        Transform.LocalPosition = middle + Reach * MathF.Sin(time / Period * MathF.Tau);
    }
}

namespace Wardkeep.Game.UI;

/// <summary>Moves its widget to and fro about its place, in real time, to catch the eye.</summary>
public sealed class Beckoning(Vector2 reach) : Component
{
    private const float Rate = 6;

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnFrame() => Transform.LocalPosition = rest + new Vector3(reach, 0) * (float)Math.Sin(Clock.RealNow * Rate);
}

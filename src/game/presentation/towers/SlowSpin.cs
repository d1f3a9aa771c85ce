namespace Wardkeep.Game.Presentation;

/// <summary>Keeps a part of a model turning about its upright axis.</summary>
public sealed class SlowSpin : Component
{
    private const float DegreesPerSecond = 45;

    protected override void OnFrame() => Transform.Turn(0, DegreesPerSecond * Clock.Delta, 0);
}

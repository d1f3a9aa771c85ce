namespace Wardkeep.Game.UI;

/// <summary>Turns its object clockwise in steps of a ninth, one for each mission of a tab.</summary>
public sealed class RotateMissionProgressVisual : Component
{
    private const float StepDegrees = -40;
    private const int Steps = 10;

    public required float delay;

    private double timeSinceLastRotate;
    private int rotationsCount;

    protected override void OnFrame()
    {
        if (Clock.Now - timeSinceLastRotate <= delay)
            return;

        Transform.LocalRotation = Rotation.Around(Vector3.UnitZ, rotationsCount * StepDegrees);
        rotationsCount = (rotationsCount + 1) % Steps;
        timeSinceLastRotate = Clock.Now;
    }
}

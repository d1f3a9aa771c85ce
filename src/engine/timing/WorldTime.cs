namespace Wardkeep.Engine.Timing;

/// <summary>The two clocks of a world, and the game time that physics has still to cover.</summary>
internal sealed class WorldTime
{
    private float frameDelta;
    private double physicsOwed;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = frameDelta = realSeconds * Scale;
        Now += Delta;
        physicsOwed += Delta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    public bool TakePhysicsStep()
    {
        var due = physicsOwed >= Clock.PhysicsStep;
        if (due)
            physicsOwed -= Clock.PhysicsStep;

        Delta = due ? Clock.PhysicsStep : frameDelta;
        return due;
    }
}

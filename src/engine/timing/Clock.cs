namespace Wardkeep.Engine.Timing;

/// <summary>The current world's time. Game time follows the game speed; real time does not.</summary>
public static class Clock
{
    /// <summary>Seconds of game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Game seconds that this frame covers; inside a physics step, the length of that step.</summary>
    public static float Delta => World.Current.Time.Delta;

    public static float RealDelta => World.Current.Time.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => World.Current.Time.Now;

    public static double RealNow => World.Current.Time.RealNow;

    public static long Frame => World.Current.Time.Frame;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}

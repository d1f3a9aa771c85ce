namespace Wardkeep.Engine.Timing;

/// <summary>What a timed routine yields to say when it goes on. Every wait but the end of the frame lasts a frame at least.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly long since;
    private readonly bool onRealClock;
    private readonly Routine? other;

    private Wait(double until = 0, bool onRealClock = false, Routine? other = null, bool forEndOfFrame = false)
    {
        this.until = until;
        this.onRealClock = onRealClock;
        this.other = other;
        IsForEndOfFrame = forEndOfFrame;
        since = Clock.Frame;
    }

    public static Wait NextFrame => new(until: 0);

    public static Wait EndOfFrame => new(forEndOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Clock.RealNow + seconds, onRealClock: true);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(other: routine);

    internal bool IsOver(WorldTime time) =>
        time.Frame > since && (onRealClock ? time.RealNow : time.Now) >= until && other is not { IsRunning: true };
}

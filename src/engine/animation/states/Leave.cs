namespace Wardkeep.Engine.Animation;

/// <summary>How much of its clip a state must have played before a transition may leave it.</summary>
public enum Leave
{
    AtOnce,

    /// <summary>Once the clip's last event is delivered: only the follow-through is cut short.</summary>
    AfterEvents,

    AtEnd,
}

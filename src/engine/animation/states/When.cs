namespace Wardkeep.Engine.Animation;

/// <summary>One condition of a transition.</summary>
public readonly record struct When(string Parameter, bool Value, bool IsTrigger)
{
    /// <summary>A trigger has been set. It stays set until a transition spends it.</summary>
    public static When Triggered(string trigger) => new(trigger, Value: true, IsTrigger: true);

    public static When On(string flag) => new(flag, Value: true, IsTrigger: false);

    public static When Off(string flag) => new(flag, Value: false, IsTrigger: false);
}

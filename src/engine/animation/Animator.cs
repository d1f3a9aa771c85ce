namespace Wardkeep.Engine.Animation;

/// <summary>
/// Runs an animation graph on its object. Time and events advance every frame, seen or not; the pose is worked out only on
/// demand. It starts afresh whenever it is switched off, so a pooled object brings nothing from its last life.
/// A parameter that the graph does not read is ignored.
/// </summary>
public sealed partial class Animator(AnimationGraph graph) : Component, IPose
{
    private const float BlendSeconds = 0.12f;
    private const float Over = 1;

    /// <summary>Ends a frame in which a faulty graph would pass from state to state for ever.</summary>
    private const int MostStepsPerFrame = 1000;

    private readonly float[] numbers = [.. graph.InitialNumbers];
    private ClipState state = graph.States[0];
    private uint flags;
    private int nextEvent;
    private Clip? fadingClip;
    private float fadingTime;
    private float fadeLeft;
    private float ambientTime;
    private float reactionTime = Over;

    public Clip Clip { get; private set; } = graph.States[0].Clips[0];

    /// <summary>How far the clip has played, from 0 to 1.</summary>
    public float Time { get; private set; }

    /// <summary>For a model on show in a panel, which keeps moving while the game stands still.</summary>
    public bool UsesRealTime { get; set; }

    internal bool IsListed { get; set; }

    public void SetFlag(string name, bool value) => flags = value ? flags | graph.FlagOf(name) : flags & ~graph.FlagOf(name);

    public void SetNumber(string name, float value)
    {
        if (graph.NumberOf(name) is >= 0 and var index)
            numbers[index] = value;
    }

    public void Prompt(string name)
    {
        flags |= graph.FlagOf(name);

        // Under a hail of hits a reaction that kept restarting would never be seen.
        if (name == graph.Reaction?.Trigger && reactionTime >= Over && !state.IsLifeless)
            reactionTime = 0;
    }

    protected override void OnActivated() => World.Current.Animation.Add(this);

    protected override void OnDeactivated()
    {
        flags = 0;
        graph.InitialNumbers.CopyTo(numbers);
        Enter(graph.States[0]);
        (fadeLeft, reactionTime) = (0, Over);
    }

    internal void Advance(float seconds)
    {
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        if (graph.Ambient is { } ambient && !state.IsLifeless)
            ambientTime = Scalar.Wrap(ambientTime + seconds / ambient.Seconds, 1);
        if (reactionTime < Over)
            reactionTime += seconds / graph.Reaction!.Value.Clip.Seconds;

        // A listener may switch the object off, which ends its frame.
        for (var step = 0; step < MostStepsPerFrame && IsRunning; step++)
        {
            if (!TakeTransition(seconds) && !PlayToNextStop(ref seconds))
                break;
        }

        MoveSockets();
    }

    /// <summary>Plays up to the next event or the clip's end, and tells whether it got there within the time left.</summary>
    private bool PlayToNextStop(ref float seconds)
    {
        var events = Clip.Events;
        var eventAhead = nextEvent < events.Length;
        if (!eventAhead && Time >= Over)
        {
            if (Clip.Loops)
                (Time, nextEvent) = (0, 0);

            return Clip.Loops;
        }

        var pace = (state.Speed < 0 ? 1 : numbers[state.Speed]) / Clip.Seconds;
        if (pace <= 0)
            return false;

        var stop = eventAhead ? events[nextEvent].Time : Over;
        var needed = (stop - Time) / pace;
        if (needed > seconds)
        {
            Time += seconds * pace;
            return false;
        }

        (Time, seconds) = (stop, seconds - needed);
        if (eventAhead)
            events[nextEvent++].DeliverTo(Owner);

        return true;
    }

    private bool TakeTransition(float secondsLeft)
    {
        var played = nextEvent < Clip.Events.Length ? Leave.AtOnce : Time < Over ? Leave.AfterEvents : Leave.AtEnd;
        foreach (ref readonly var exit in state.Exits.AsSpan())
        {
            if ((flags & exit.Mask) != exit.Expected || exit.Leave > played)
                continue;

            flags &= ~exit.Spends;
            (fadingClip, fadingTime, fadeLeft) = (Clip, Time, MathF.Max(BlendSeconds - secondsLeft, 0));
            Enter(exit.To);
            return true;
        }

        return false;
    }

    private void Enter(ClipState next)
    {
        var variant = next.Variant < 0 ? 0 : Math.Clamp((int)numbers[next.Variant], 0, next.Clips.Count - 1);
        (state, Clip, Time, nextEvent) = (next, next.Clips[variant], 0, 0);
    }
}

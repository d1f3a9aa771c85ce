namespace Wardkeep.Engine.Animation;

/// <summary>The states of one kind of object and the ways between them. Built once, and shared by all its animators.</summary>
public sealed class AnimationGraph(Skeleton skeleton)
{
    private const int MostFlags = 32;

    private readonly List<ClipState> states = [];
    private readonly Dictionary<string, uint> flags = [];
    private readonly Dictionary<string, int> numbers = [];

    public Skeleton Skeleton => skeleton;

    /// <summary>An animator starts in the first.</summary>
    public IReadOnlyList<ClipState> States => states;

    /// <summary>A loop that plays on top of every living state: wings that buzz, shards that circle.</summary>
    public Clip? Ambient { get; set; }

    /// <summary>A clip that plays on top of the state when its trigger is set, so that it interrupts nothing.</summary>
    public (string Trigger, Clip Clip)? Reaction { get; set; }

    /// <summary>Every clip that the graph can play.</summary>
    public IEnumerable<Clip> Clips => states.SelectMany(state => state.Clips).Append(Reaction?.Clip).Append(Ambient).OfType<Clip>();

    internal List<float> InitialNumbers { get; } = [];

    /// <summary>Adds a state.</summary>
    /// <param name="clip">What it plays.</param>
    /// <param name="speed">The number parameter that multiplies its pace, and is 1 until it is set.</param>
    public ClipState Add(Clip clip, string? speed = null) =>
        Keep(new ClipState([clip], Declare(speed, initial: 1), variant: -1));

    /// <summary>Adds a state that plays the clip which a number parameter names at the moment of entering.</summary>
    public ClipState AddVariants(Clip[] clips, string variant, string? speed = null) =>
        Keep(new ClipState(clips, Declare(speed, initial: 1), Declare(variant, initial: 0)));

    /// <summary>Adds a transition from each of some states. Of two that are open, the one linked first is taken.</summary>
    public void Link(IEnumerable<ClipState> from, ClipState to, Leave leave, params When[] conditions)
    {
        var transition = NewTransition(to, leave, conditions);
        foreach (var state in from)
            state.Exits = [.. state.Exits, transition];
    }

    /// <summary>Adds a transition that leaves at once and goes before all those made so far.</summary>
    public void Interrupt(IEnumerable<ClipState> from, ClipState to, params When[] conditions)
    {
        var transition = NewTransition(to, Leave.AtOnce, conditions);
        foreach (var state in from)
            state.Exits = [transition, .. state.Exits];
    }

    /// <summary>The bit of a flag or trigger; none for a name that no transition reads.</summary>
    internal uint FlagOf(string name) => flags.GetValueOrDefault(name);

    internal int NumberOf(string name) => numbers.GetValueOrDefault(name, -1);

    private Transition NewTransition(ClipState to, Leave leave, When[] conditions) => new(
        to,
        leave,
        Mask: BitsOf(conditions),
        Expected: BitsOf(conditions.Where(condition => condition.Value)),
        Spends: BitsOf(conditions.Where(condition => condition.IsTrigger)));

    private ClipState Keep(ClipState state)
    {
        states.Add(state);
        return state;
    }

    private int Declare(string? number, float initial)
    {
        if (number is null)
            return -1;

        if (numbers.TryAdd(number, numbers.Count))
            InitialNumbers.Add(initial);

        return numbers[number];
    }

    private uint BitsOf(IEnumerable<When> conditions)
    {
        var bits = 0u;
        foreach (var condition in conditions)
        {
            if (flags.TryAdd(condition.Parameter, 1u << flags.Count) && flags.Count > MostFlags)
                throw new InvalidOperationException($"An animation graph holds at most {MostFlags} flags and triggers.");

            bits |= flags[condition.Parameter];
        }

        return bits;
    }
}

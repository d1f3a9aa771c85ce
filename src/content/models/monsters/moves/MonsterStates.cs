namespace Wardkeep.Content.Models;

/// <summary>
/// Builds a monster's animation graph from its repertoire. The rules wait on the cues, so only death interrupts a special move,
/// an attack is never cut short by the next one before it has landed, and a flinch plays on top of whatever goes on.
/// </summary>
internal sealed class MonsterStates(Model model, Repertoire moves)
{
    private const string Airborne = "Flying";
    private const float AttackSeconds = 0.75f;
    private const float WingbeatSeconds = 0.75f;

    private static readonly When Die = When.Triggered("Die"), Attack = When.Triggered("Attack");
    private static readonly When Flying = When.On("IsFlying"), Landed = When.Off("IsFlying");

    private readonly AnimationGraph graph = new(model.Skeleton);

    // Links are made most urgent first, so every state is added before any is linked.
    private readonly List<AnimationState> roaming = [], striking = [], specials = [];

    public static bool IsAirborne(Clip clip) => clip.Name.StartsWith(Airborne, StringComparison.Ordinal);

    public AnimationGraph Build()
    {
        var idle = graph.Add(Loop("Idle", 2.4f, moves.Idle));
        var walk = graph.Add(Loop("Walk", moves.Stride, moves.Walk, ClipEvent.At(0.25f, MonsterCue.Footstep)), speed: "MoveSpeed");
        var attack = AddAttack("Attack", Motion.None);
        roaming.AddRange(idle, walk);
        var flight = AddFlight();
        var links = AddSpecials(idle);

        AddDeaths(idle);
        links.ForEach(link => link());
        if (flight is var (fly, airAttack))
        {
            LinkAttack(airAttack, Attack, Flying);
            graph.Link([idle, walk], fly, Leave.AtOnce, Flying);
            graph.Link([fly], idle, Leave.AtOnce, Landed);
            graph.Link([airAttack], fly, Leave.AtEnd);
        }

        LinkAttack(attack, Attack, Landed);
        graph.Link([idle], walk, Leave.AtOnce, When.On("IsMoving"));
        graph.Link([attack], walk, Leave.AfterEvents, When.On("IsMoving"));
        graph.Link([walk], idle, Leave.AtOnce, When.Off("IsMoving"));
        graph.Link([attack], idle, Leave.AtEnd);

        graph.Ambient = moves.Ambient is { } ambient ? Loop("Ambient", 2, ambient) : null;
        graph.Reaction = ("TakeDamage", Once("Hit", 0.3f, Specials.Flinch));
        return graph;
    }

    private AnimationState AddAttack(string name, Motion underlay)
    {
        var hit = ClipEvent.At(Attacks.HitTime, MonsterCue.OnAttackConnected);
        var variants = moves.Attacks.Select((attack, index) => Once($"{name} {index + 1}", AttackSeconds, attack + underlay, hit));
        striking.Add(graph.AddVariants([.. variants], "AttackType"));
        return striking[^1];
    }

    private void LinkAttack(AnimationState attack, params When[] conditions)
    {
        graph.Link(roaming, attack, Leave.AtOnce, conditions);
        graph.Link(striking, attack, Leave.AfterEvents, conditions);
    }

    private (AnimationState Fly, AnimationState Attack)? AddFlight()
    {
        if (moves.Flight is not { } wingbeat)
            return null;

        roaming.Add(graph.Add(Loop(Airborne, WingbeatSeconds, wingbeat), speed: "FlySpeed"));
        return (roaming[^1], AddAttack($"{Airborne} attack", wingbeat));
    }

    /// <summary>Adds the special states, and returns the making of their links for when the deaths have had their turn.</summary>
    private List<Action> AddSpecials(AnimationState idle)
    {
        var links = new List<Action>();
        ClipEvent[] roar = moves.Roars ? [ClipEvent.At(0.3f, MonsterCue.ShowRoar)] : [];
        if (moves.Cast is { } cast)
            AddOneOff(Once("Cast", 1.1f, cast, [.. roar, ClipEvent.At(1, MonsterCue.OnCastFinished)]), "Special");
        if (moves.EggLaying is { } laying)
            AddOneOff(Once("Lay eggs", 0.9f, laying, ClipEvent.At(0.7f, MonsterCue.OnEggsLayed)), "Jump");
        if (moves.Guard is { } pose)
        {
            var guard = AddSpecial(Loop("Guard", 1.2f, pose));
            var after = moves.Roars ? AddSpecial(Once("Roar", 1, Specials.Roar, [.. roar, ClipEvent.At(1, MonsterCue.OnCastFinished)])) : idle;
            links.Add(() =>
            {
                graph.Link([.. roaming, .. striking], guard, Leave.AtOnce, When.On("Defend"));
                graph.Link([guard], after, Leave.AtOnce, When.Off("Defend"));
                if (after != idle)
                    graph.Link([after], idle, Leave.AtEnd);
            });
        }

        return links;

        void AddOneOff(Clip clip, string trigger)
        {
            var state = AddSpecial(clip);
            links.Add(() =>
            {
                graph.Link(roaming, state, Leave.AtOnce, When.Triggered(trigger));
                graph.Link(striking, state, Leave.AfterEvents, When.Triggered(trigger));
                graph.Link([state], idle, Leave.AtEnd);
            });
        }
    }

    private AnimationState AddSpecial(Clip clip)
    {
        specials.Add(graph.Add(clip));
        return specials[^1];
    }

    private void AddDeaths(AnimationState idle)
    {
        List<AnimationState> living = [.. roaming, .. striking, .. specials];
        if (moves.LavishDeath is { } lavish)
        {
            graph.Link(living, AddDeath("Lavish death", lavish, MonsterCue.OnRest), Leave.AtOnce, Die, When.On("RewardIsIncreased"));
            graph.Link(living, AddDeath("Death", moves.Death, MonsterCue.OnRest), Leave.AtOnce, Die);
            return;
        }

        if (moves.Flight is not null)
            graph.Link(living, AddDeath($"{Airborne} death", Deaths.Grounded(moves.Death, model, MonsterDesign.FlyingHeight)), Leave.AtOnce, Die, Flying);

        var dying = Deaths.Grounded(moves.Death, model, moves.Altitude);
        var death = AddDeath("Death", dying);
        graph.Link(living, death, Leave.AtOnce, Die);
        if (moves.FakesDeath)
            AddRevival(death, dying, idle);
    }

    private AnimationState AddDeath(string name, Motion motion, MonsterCue cue = MonsterCue.OnDieEnd)
    {
        var death = graph.Add(Once(name, 0.9f * moves.Weight, motion, ClipEvent.At(1, cue)));
        death.IsLifeless = true;
        return death;
    }

    private void AddRevival(AnimationState death, Motion dying, AnimationState idle)
    {
        // Killed while it shams, a spider must still report the end of that real death, and stay down.
        var expiry = AddDeath("Expiry", dying.Retimed(1));
        var revival = graph.Add(Once("Revival", 0.6f, dying.Retimed(1 + Curve.Ramp(-1)), ClipEvent.At(1, MonsterCue.OnRespawn)));
        graph.Link([death], expiry, Leave.AtEnd, Die);
        graph.Link([death], revival, Leave.AtEnd, When.Triggered("Respawn"));
        graph.Link([revival], death, Leave.AtOnce, Die);
        graph.Link([revival], idle, Leave.AtEnd);
    }

    private Clip Once(string name, float seconds, Motion motion, params ClipEvent[] events) =>
        new(name, model.Skeleton, seconds, motion, events);

    private Clip Loop(string name, float seconds, Motion motion, params ClipEvent[] events) =>
        new(name, model.Skeleton, seconds, motion, events) { Loops = true };
}

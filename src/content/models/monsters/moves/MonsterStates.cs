/*
 * Turns a repertoire into clips, states and the links between them. Build first adds idle, walk
 * and attack, then the optional moves, then the remaining links, and the deaths last. Two lists
 * steer the linking: roaming states can be left at once, striking ones only after their hit cue.
 * Each step reads what earlier steps put into the lists and the graph, so their order matters, and
 * Build is meant to run once per instance.
 */
namespace Wardkeep.Content.Models;

/// <summary>
/// Builds a monster's animation graph from its repertoire. The rules wait on the cues, so only death interrupts a special move,
/// an attack is never cut short by the next one before it has landed, and a flinch plays on top of whatever goes on.
/// </summary>
internal sealed class MonsterStates(Model model, Repertoire moves)
{
    /// <summary>
    /// IsAirborne knows flying clips by this prefix, so the loop and the flying attacks must both
    /// begin with it.
    /// </summary>
    private const string Airborne = "Flying";
    private const float AttackSeconds = 0.75f;
    /// <summary>
    /// As long as an attack, so the wingbeat layered under a flying attack keeps the rhythm of the
    /// plain loop at equal speeds.
    /// </summary>
    private const float WingbeatSeconds = 0.75f;

    private static readonly When Die = When.Triggered("Die"), Attack = When.Triggered("Attack");
    private static readonly When Flying = When.On("IsFlying"), Landed = When.Off("IsFlying");

    private readonly AnimationGraph graph = new(model.Skeleton);
    private readonly List<ClipState> roaming = [], striking = [];

    private ClipEvent[] SpellCues => moves.Roars
        ? [ClipEvent.At(0.3f, MonsterCue.ShowRoar), ClipEvent.At(1, MonsterCue.OnCastFinished)]
        : [ClipEvent.At(1, MonsterCue.OnCastFinished)];

    public static bool IsAirborne(Clip clip) => clip.Name.StartsWith(Airborne, StringComparison.Ordinal);

    public AnimationGraph Build()
    {
        var idle = graph.Add(Loop("Idle", 2.4f, moves.Idle));
        var walk = graph.Add(Loop("Walk", moves.Stride, moves.Walk, ClipEvent.At(0.25f, MonsterCue.Footstep)), speed: "MoveSpeed");
        var attack = AddAttack("Attack", Motion.None);
        roaming.AddRange(idle, walk);

        // Flight comes before the other options, so that special moves and the guard can also
        // begin from the flying states.
        if (moves.Flight is { } wingbeat)
            AddFlight(wingbeat, idle);
        if (moves.Cast is { } cast)
            AddSpecial("Special", Once("Cast", 1.1f, cast, SpellCues), idle);
        if (moves.EggLaying is { } laying)
            AddSpecial("Jump", Once("Lay eggs", 0.9f, laying, ClipEvent.At(0.7f, MonsterCue.OnEggsLayed)), idle);
        if (moves.Guard is { } pose)
            AddGuard(pose, idle);

        // Landed keeps this attack apart from the flying one, which answers to the same trigger.
        LinkWhenFree(attack, Attack, Landed);
        // Idle has no events to wait for, so the rule only holds back the attack, until its hit at
        // 0.45.
        graph.Link([idle, attack], walk, Leave.AfterEvents, When.On("IsMoving"));
        graph.Link([walk], idle, Leave.AtOnce, When.Off("IsMoving"));
        graph.Link([attack], idle, Leave.AtEnd);
        // Deaths come last because they may interrupt every state added before them.
        AddDeaths(idle);

        graph.Ambient = moves.Ambient is { } ambient ? Loop("Ambient", 2, ambient) : null;
        graph.Reaction = ("TakeDamage", Once("Hit", 0.3f, Specials.Flinch));
        return graph;
    }

    /// <summary>
    /// Makes one clip per attack, all with the hit cue at the same moment: 0.45 * 0.75 = 0.34
    /// seconds at normal pace. The underlay keeps the wings beating during a flying attack.
    /// </summary>
    private ClipState AddAttack(string name, Motion underlay)
    {
        var hit = ClipEvent.At(Attacks.HitTime, MonsterCue.OnAttackConnected);
        var variants = moves.Attacks.Select((attack, index) => Once($"{name} {index + 1}", AttackSeconds, attack + underlay, hit));
        striking.Add(graph.AddVariants([.. variants], "AttackType", speed: "AttackPace"));
        return striking[^1];
    }

    /// <summary>Links a state that may begin at any moment, except before a blow has landed.</summary>
    private void LinkWhenFree(ClipState state, params When[] conditions)
    {
        graph.Link(roaming, state, Leave.AtOnce, conditions);
        graph.Link(striking, state, Leave.AfterEvents, conditions);
    }

    private void AddFlight(Motion wingbeat, ClipState idle)
    {
        var fly = graph.Add(Loop(Airborne, WingbeatSeconds, wingbeat), speed: "FlySpeed");
        var attack = AddAttack($"{Airborne} attack", wingbeat);
        graph.Link(roaming, fly, Leave.AtOnce, Flying);
        // Added only after the link above, so that flying does not lead to itself.
        roaming.Add(fly);
        LinkWhenFree(attack, Attack, Flying);
        graph.Link([fly], idle, Leave.AtOnce, Landed);
        graph.Link([attack], fly, Leave.AtEnd);
    }

    /// <summary>
    /// A special move joins neither list, so attacks and the guard cannot break into it; it ends by
    /// itself or by death.
    /// </summary>
    private void AddSpecial(string trigger, Clip clip, ClipState idle)
    {
        var special = graph.Add(clip);
        LinkWhenFree(special, When.Triggered(trigger));
        graph.Link([special], idle, Leave.AtEnd);
    }

    /// <summary>
    /// The guard holds until Defend is switched off. Without a roar the state afterwards is idle
    /// itself, which needs no link back to idle.
    /// </summary>
    private void AddGuard(Motion pose, ClipState idle)
    {
        var guard = graph.Add(Loop("Guard", 1.2f, pose));
        var afterwards = moves.Roars ? graph.Add(Once("Roar", 1, Specials.Roar, SpellCues)) : idle;
        graph.Interrupt([.. roaming, .. striking], guard, When.On("Defend"));
        graph.Link([guard], afterwards, Leave.AtOnce, When.Off("Defend"));
        if (moves.Roars)
            graph.Link([afterwards], idle, Leave.AtEnd);
    }

    private void AddDeaths(ClipState idle)
    {
        // Copied before any death is added, so that a second Die cannot restart a death.
        List<ClipState> living = [.. graph.States];
        // With a lavish death, both deaths play as given, without grounding, and report OnRest
        // instead of OnDieEnd.
        if (moves.LavishDeath is { } lavish)
        {
            graph.Interrupt(living, AddDeath("Death", moves.Death, MonsterCue.OnRest), Die);
            graph.Interrupt(living, AddDeath("Lavish death", lavish, MonsterCue.OnRest), Die, When.On("RewardIsIncreased"));
            return;
        }

        // Kept in a variable because a revival replays this same grounded motion.
        var dying = Deaths.Grounded(moves.Death, model);
        var death = AddDeath("Death", dying);
        graph.Interrupt(living, death, Die);
        if (moves.FakesDeath)
            AddRevival(death, dying, idle);
    }

    private ClipState AddDeath(string name, Motion motion, MonsterCue cue = MonsterCue.OnDieEnd)
    {
        var death = graph.Add(Once(name, 0.9f * moves.Weight, motion, ClipEvent.At(1, cue)));
        death.IsLifeless = true;
        return death;
    }

    private void AddRevival(ClipState death, Motion dying, ClipState idle)
    {
        // Killed while it shams, a spider must still report the end of that real death, and stay down.
        var expiry = AddDeath("Expiry", dying.Retimed(1));
        // The retiming runs from 1 down to 0, so the death plays backwards in 0.6 seconds and ends
        // upright.
        var revival = graph.Add(Once("Revival", 0.6f, dying.Retimed(1 + Curve.Ramp(-1)), ClipEvent.At(1, MonsterCue.OnRespawn)));
        graph.Link([death], expiry, Leave.AtEnd, Die);
        graph.Link([death], revival, Leave.AtEnd, When.Triggered("Respawn"));
        // Revival was added after the living states were listed, so it needs its own way back into
        // death.
        graph.Link([revival], death, Leave.AtOnce, Die);
        graph.Link([revival], idle, Leave.AtEnd);
    }

    private Clip Once(string name, float seconds, Motion motion, params ClipEvent[] events) =>
        new(name, model.Skeleton, seconds, motion, events);

    private Clip Loop(string name, float seconds, Motion motion, params ClipEvent[] events) =>
        new(name, model.Skeleton, seconds, motion, events) { Loops = true };
}

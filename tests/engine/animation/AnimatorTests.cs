/*
 * Tests the animator on a puppet with two bones and a small graph: a looping walk that sounds a
 * step halfway through, and a strike of one second that sounds wind at 0.2 and hit at 0.5. The
 * tests prompt triggers, step the world and read the cues that the Listener on the same object has
 * gathered, or look at where the bones went. Times in the tests are chosen around those event
 * times, so a change to Graph shifts what they expect.
 */
namespace Wardkeep.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Positions are in the puppet's own space, not relative to the parent: at rest the hand hangs
    /// one unit below the shoulder at (1, 1, 0).
    /// </summary>
    private static readonly Model Puppet = Model.Named("Puppet").Part("Body", (0, 1, 0), body => body
        .Part("Arm", (1, 1, 0), arm => arm
            .Add(Shape.Box(1, 1, 1), Color.White).Socket("Hand", (1, 0, 0)).Point("Muzzle", (1, 0, 0))));

    private readonly World world = new() { FailsOnFaults = true };
    private readonly Listener listener = new();
    private readonly Animator animator = new(Graph());

    public AnimatorTests()
    {
        var puppet = world.Root.AddChild("Puppet");
        Puppet.AddTo(puppet, puppet.Add(animator));
        puppet.Add(listener);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(300)]
    public void The_same_events_come_however_the_time_is_cut_into_frames(int frames)
    {
        // The walk runs at twice its pace, and its steps fall at 0.5, 1.5 and 2.5 cycles, which
        // makes three.
        animator.SetNumber("Speed", 2);
        animator.Prompt("Strike");

        for (var frame = 0; frame < frames; frame++)
            world.Step(2.4f / frames);

        // One second of striking, then 2.8 cycles of the walk.
        Assert.Equal(["wind", "hit", "step", "step", "step"], listener.Cues);
    }

    [Fact]
    public void A_trigger_waits_for_the_blow_to_land_and_a_flinch_interrupts_nothing()
    {
        animator.Prompt("Strike");
        world.Step(0.3f);

        // Prompted between wind and hit, the second strike starts only after the hit at 0.5, so
        // its own events fall at 0.7 and 1.0, within the 1.05 seconds played.
        animator.Prompt("Strike");
        animator.Prompt("Ouch");
        world.Step(0.75f);

        Assert.Equal(["wind", "hit", "wind", "hit"], listener.Cues);
    }

    [Fact]
    public void Switching_off_in_an_event_ends_the_frame_and_leaves_nothing_for_the_next_life()
    {
        listener.Heard = () => animator.Owner.Active = false;
        animator.Prompt("Strike");
        world.Step(0.1f);
        // This trigger is still waiting when the wind cue switches the puppet off. It must be
        // forgotten by then, or the next life would open with a strike instead of the walk's step.
        animator.Prompt("Strike");
        world.Step(5);

        listener.Heard = null;
        animator.Owner.Active = true;
        animator.SetNumber("Speed", 1);
        world.Step(1);

        Assert.Equal(["wind", "step"], listener.Cues);
    }

    [Fact]
    public void A_pose_blends_in_through_the_tree_of_bones_and_carries_sockets_but_not_points()
    {
        var (hand, muzzle) = (animator.Owner.Find("Hand")!, animator.Owner.Find("Muzzle")!);
        hand.AddChild("Flame");
        muzzle.AddChild("Flash");
        animator.Prompt("Strike");

        // Partway into the blend the hand is between its rest height of 0 and the full 3.
        world.Step(0.05f);
        Assert.InRange(hand.Transform.Position.Y, 0.1f, 2.9f);
        world.Step(0.5f);

        // The arm swings a unit forward and up to its shoulder, on a body that has risen by 2.
        Assert.True(
            Vector3.Distance(new Vector3(1, 3, 1), hand.Transform.Position) < 0.001f, $"The hand is at {hand.Transform.Position}.");
        // A point is not carried by its bone, so the muzzle stays where it was at rest.
        Assert.Equal(Vector3.UnitX, muzzle.Transform.Position);
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        var parts = new Matrix4x4[Puppet.Mesh.PartCount];
        animator.SetNumber("Speed", 3);
        // The first run lets the cue list grow to its full size. Clear keeps that capacity, so the
        // measured run can add its cues without allocating.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            listener.Cues.Clear();
            animator.Prompt("Strike");
            for (var frame = 0; frame < 100; frame++)
            {
                world.Step(0.02f);
                animator.WriteParts(parts);
            }
        }
    }

    private static AnimationGraph Graph()
    {
        var bones = Puppet.Skeleton;
        var graph = new AnimationGraph(bones) { Reaction = ("Ouch", new Clip("Flinch", bones, 0.2f, Motion.Of("Body").Pitch(-10))) };
        // The puppet has no bone of the last name: a motion for a missing bone must do no harm to
        // the rest of the clip.
        var swing = Motion.Of("Arm").Pitch(-90) + Motion.Of("Body").Lift(2) + Motion.Of("No such bone").Lift(9);
        var walk = graph.Add(new Clip("Walk", bones, 1, Motion.None, ClipEvent.At(0.5f, "step")) { Loops = true }, speed: "Speed");
        // The events are given out of order on purpose of the test: wind must still be heard
        // before hit.
        var strike = graph.Add(new Clip("Strike", bones, 1, swing, ClipEvent.At(0.5f, "hit"), ClipEvent.At(0.2f, "wind")));
        // The links differ in when they let go: the walk gives way at once, a strike gives way to
        // another only after both its events, and without a trigger it plays out its second before
        // the walk returns.
        graph.Link([walk], strike, Leave.AtOnce, When.Triggered("Strike"));
        graph.Link([strike], strike, Leave.AfterEvents, When.Triggered("Strike"));
        graph.Link([strike], walk, Leave.AtEnd);
        return graph;
    }

    private sealed class Listener : Component, IClipListener<string>
    {
        public List<string> Cues { get; } = [];

        public Action? Heard { get; set; }

        public void OnClipEvent(string cue)
        {
            // The cue is noted before the callback runs, so an event that switches the puppet off
            // is still recorded.
            Cues.Add(cue);
            Heard?.Invoke();
        }
    }
}

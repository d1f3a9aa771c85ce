/*
 * Checks the life of objects and components in a world: the order of their callbacks, routines,
 * time, faults, transforms, tweens and chance. Most tests build objects under the world's root,
 * step it by chosen times and compare what was noted. Recorder and Note write into the shared
 * calls list, so its order is the order in which things ran. Destroy takes effect during a later
 * step, DestroyNow at once.
 */
namespace Wardkeep.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly World world = new() { FailsOnFaults = true };
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_object_ends_once_though_its_last_call_destroys_its_parent_and_cannot_be_adopted_afterwards()
    {
        var parent = world.Root.AddChild("Parent");
        var ends = 0;
        var child = parent.AddChild("Child").Add(new LastWords(() =>
        {
            // Destroying the parent reaches the child again while it is being torn down. The count
            // limits this to the first call, so a second end would be counted instead of starting
            // another round.
            if (++ends == 1)
                parent.DestroyNow();
        })).Owner;

        child.Destroy();
        world.Step(0.1f);
        // By now the child is destroyed, and the new parent must stay without children.
        child.SetParent(world.Scenes.Persistent);

        Assert.Equal((1, true), (ends, parent.IsDestroyed));
        Assert.Empty(world.Scenes.Persistent.Children);
    }

    [Fact]
    public void A_component_is_created_once_its_template_is_built_and_takes_the_steps_in_order()
    {
        var template = new Template<Recorder>("Thing", root =>
        {
            root.Add(new Recorder(calls));
            root.AddChild("Built later");
        });
        // Asking for the prototype builds it before the copy is made. It holds a Recorder on the
        // same list, so a callback run on the prototype would show up in front of the expected
        // calls.
        _ = template.Prototype;
        var recorder = template.Create();

        world.Step(0.05f);
        recorder.Owner.Destroy();
        Assert.NotNull(recorder.OrNull());
        world.Step(0.001f);

        // The child is added after the Recorder and still counted, so creation waits for the whole
        // build. The step of 0.05 s holds two physics steps and that of 0.001 s none; the
        // destroyed object still gets that last frame before "off" and "destroy".
        Assert.Equal("create with 1 child, on, first, physics, physics, frame, late, frame, late, off, destroy", string.Join(", ", calls));
        Assert.Null(recorder.OrNull());
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_neither_doubles_the_steps_nor_revives_a_routine()
    {
        var recorder = world.Root.AddChild("Thing").Add(new Recorder(calls));
        recorder.StartRoutine(Note(Wait.NextFrame));

        recorder.Owner.Active = false;
        recorder.Owner.Active = true;
        world.Step(0.001f);

        // The first two entries come from adding the component. "before" is noted as soon as the
        // routine starts, and a missing "after" shows that switching off ended it for good.
        Assert.Equal(["before", "off", "on", "first", "frame", "late"], calls[2..]);
    }

    [Fact]
    public void Game_time_follows_the_speed_and_real_time_does_not()
    {
        var host = world.Root.AddChild("Thing").Add(new Recorder([]));
        var byGame = host.StartRoutine(Note(Wait.Seconds(1)));
        var byReal = host.StartRoutine(Note(Wait.RealSeconds(1)));
        Clock.Scale = 2;

        // At double speed 0.6 s is 1.2 s of game time, past the wait of 1, while real time has 0.4
        // s to go. The second step finishes that although the game stands still.
        world.Step(0.6f);
        Assert.Equal((false, true), (byGame.IsRunning, byReal.IsRunning));

        Clock.Scale = 0;
        world.Step(0.6f);
        Assert.False(byReal.IsRunning);
    }

    [Fact]
    public void A_fault_in_one_callback_spares_the_rest_of_the_frame_and_then_fails_a_strict_run()
    {
        // The broken object comes first, so the other one's "late" can be the last entry only if
        // the frame went on after the throw. The exception leaves Step after that.
        world.Root.AddChild("Broken").Add(new Broken());
        world.Root.AddChild("Thing").Add(new Recorder(calls));

        Assert.Throws<InvalidOperationException>(() => world.Step(0.001f));
        Assert.Equal("late", calls[^1]);

        world.FailsOnFaults = false;
        world.Step(0.001f);
    }

    [Fact]
    public void Space_is_left_handed_and_a_child_follows_its_parent()
    {
        var parent = world.Root.AddChild("Parent", new Vector3(10, 0, 0)).Transform;
        var child = parent.Owner.AddChild("Child", Vector3.UnitZ).Transform;
        // Reading the position before the parent turns makes sure that a remembered value would be
        // caught out of date.
        _ = child.Position;

        parent.Angles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        // A yaw of 90 turns the child's Z offset onto X and the scale doubles it: 10 + 2 = 12.
        Assert.InRange(Vector3.Distance(new Vector3(12, 0, 0), child.Position), 0, 1e-4f);

        child.Angles = new Vector3(50, 225, 10);
        child.Owner.SetParent(world.Root);
        // Changing the parent keeps the place and angles in the world, so under the root they
        // become the local ones. A positive pitch looks down.
        Assert.InRange(Vector3.Distance(new Vector3(12, 0, 0), child.LocalPosition), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new Vector3(50, 225, 10), child.LocalAngles), 0, 1e-2f);
        Assert.True(child.Forward.Y < 0);
    }

    [Fact]
    public void A_tween_eases_out_and_ends_quietly_with_its_target()
    {
        var thing = world.Root.AddChild("Thing");
        thing.Transform.MoveTo(new Vector3(8, 0, 0), 1).Then(() => calls.Add("arrived"));

        world.Step(0.5f);
        thing.DestroyNow();
        world.Step(1);

        // Halfway through the time the tween has done three quarters of the way, 1 - 0.5 * 0.5,
        // hence 6 of 8. The later step runs past its end without calling Then.
        Assert.Equal(6, thing.Transform.Position.X, 3);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_repeating_sequence_skips_no_call_in_a_long_frame()
    {
        var thing = world.Root.AddChild("Thing").Transform;
        new TweenSequence(thing.Owner)
            .Next(thing.MoveTo(Vector3.UnitX, 0.1f).Eased(Ease.Linear))
            .Pause(0.2f)
            .Call(() => calls.Add("lap"))
            .Repeated(Tween.Forever);

        world.Step(0.95f);

        // A lap takes 0.1 + 0.2 s, so 0.95 s holds three and 0.05 s of a fourth. That puts the
        // move at 0.5, which also shows that each lap starts from the first position again.
        Assert.Equal(3, calls.Count);
        Assert.Equal(0.5f, thing.Position.X, 2);
    }

    [Fact]
    public void Whole_draws_cover_their_range_but_never_its_upper_bound_and_decoration_does_not_shift_them()
    {
        Chance.Seed(7);
        // ToList draws the numbers now; left lazy, they would be drawn only after the second
        // seeding.
        var plain = Enumerable.Range(0, 200).Select(_ => Chance.Range(-2, 2)).ToList();
        Chance.Seed(7);
        // Decoration.Range(0, 1) can give only 0, so the sums match the plain draws unless
        // decoration takes numbers from the main sequence.
        var decorated = Enumerable.Range(0, 200).Select(_ => Chance.Range(-2, 2) + Chance.Decoration.Range(0, 1));

        Assert.Equal(plain, decorated);
        Assert.Equal([-2, -1, 0, 1], plain.Distinct().Order());
    }

    /// <summary>
    /// Starting the routine runs it up to the yield, so "after" appears only if the wait ends and
    /// the routine is resumed.
    /// </summary>
    private IEnumerator<Wait> Note(Wait wait)
    {
        calls.Add("before");
        yield return wait;
        calls.Add("after");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"create with {Owner.Children.Count} child");
        protected override void OnActivated() => calls.Add("on");
        protected override void OnFirstFrame() => calls.Add("first");
        protected override void OnPhysicsStep() => calls.Add("physics");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnDeactivated() => calls.Add("off");
        protected override void OnTearDown() => calls.Add("destroy");
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class LastWords(Action say) : Component
    {
        protected override void OnTearDown() => say();
    }
}

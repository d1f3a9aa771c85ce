/*
 * Steps a world by set times and checks how many particles an emitter draws, where they are and
 * when it stops being alive. After moves the time on and hands the emitter back, so that a step
 * and a reading fit in one expression. Times add up within a test, since both helpers work on the
 * one world.
 */
namespace Wardkeep.Tests.Engine;

public sealed class EmitterTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_delayed_burst_is_alive_from_the_start_until_its_last_particle_has_died()
    {
        var emitter = world.Root.Add(new Emitter(new Spray(SpriteShape.Disc, Color.White) { Count = 5, Delay = 1, Life = 0.5f }));

        // Tuple items are evaluated from left to right, so the step comes before the drawing. The
        // readings fall at 0.9, 1.2 and 1.6 s, around a burst that lives from 1 to 1.5 s.
        Assert.Equal((true, 0), (After(0.9f, emitter).IsAlive, Draw(emitter).Length));
        Assert.Equal((true, 5), (After(0.3f, emitter).IsAlive, Draw(emitter).Length));
        Assert.Equal((false, 0), (After(0.4f, emitter).IsAlive, Draw(emitter).Length));
    }

    [Fact]
    public void A_stream_stays_where_it_was_born_and_outlives_its_stop()
    {
        var emitter = world.Root.AddChild("Rocket")
            .Add(new Emitter(new Spray(SpriteShape.Smoke, Color.White) { Rate = 4, Life = 2, LeftBehind = true }));

        // The step ends before the move, yet the five puffs born 0.25 s apart must lie spread
        // along the way, 2 units from each other.
        After(1, emitter).Transform.Position = new Vector3(8, 0, 0);
        Assert.Equal([0, 2, 4, 6, 8], Draw(emitter).Select(puff => puff.Position.X));

        emitter.Stop();
        // At 2.6 s only puffs born after 0.6 s still live: those of 0.75 s at 6 and of 1 s at 8.
        // The last dies at 3 s.
        Assert.Equal([6, 8], Draw(After(1.6f, emitter)).Select(puff => puff.Position.X));
        Assert.False(After(0.5f, emitter).IsAlive);
    }

    private static Billboard[] Draw(Emitter emitter)
    {
        var list = new DrawList();
        emitter.Draw(list);
        return list.Billboards.ToArray();
    }

    private Emitter After(float seconds, Emitter emitter)
    {
        world.Step(seconds);
        return emitter;
    }
}

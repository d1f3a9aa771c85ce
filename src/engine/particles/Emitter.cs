namespace Wardkeep.Engine.Particles;

/// <summary>
/// Shows sprays of particles, and plays whenever it comes into play. It only remembers when it started and stopped;
/// the particles are worked out as they are drawn, so that it takes no step and costs nothing without a window.
/// </summary>
public sealed class Emitter : Renderer
{
    private const int SeedsPerSpray = 100_003;

    private readonly Spray[] sprays;
    private readonly Wake? wake;
    private readonly float burstSeconds;
    private readonly float streamLife;
    private readonly bool lasts;
    private double startedAt = double.NegativeInfinity;
    private double stoppedAt = double.NegativeInfinity;
    private int seed;

    public Emitter(params Spray[] sprays)
    {
        this.sprays = sprays;
        foreach (var spray in sprays)
        {
            lasts |= spray.Rate > 0 || spray.IsSteady;
            if (spray.Rate > 0)
                streamLife = MathF.Max(streamLife, spray.Life);
            else if (!spray.IsSteady)
                burstSeconds = MathF.Max(burstSeconds, spray.Delay + spray.Life);

            if (spray.LeftBehind)
                wake ??= new Wake();
        }
    }

    /// <summary>Whether it still emits, or has particles in the air or yet to come.</summary>
    public bool IsAlive => Clock.Now < startedAt + burstSeconds || lasts && Clock.Now < stoppedAt + streamLife;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        (startedAt, stoppedAt) = (Clock.Now, double.PositiveInfinity);
        seed = Chance.Decoration.Range(0, int.MaxValue);
        wake?.Clear();
        wake?.Mark(startedAt, Transform.Position, streamLife);
    }

    /// <summary>Emits no more, and lets the particles in the air live out their lives.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Clock.Now);

    /// <summary>Stops, and takes away the particles in the air too.</summary>
    public void Clear() => startedAt = stoppedAt = double.NegativeInfinity;

    public override void Draw(DrawList list)
    {
        if (!IsAlive)
            return;

        wake?.Mark(Clock.Now, Transform.Position, streamLife);
        for (var index = 0; index < sprays.Length; index++)
        {
            var (spray, spraySeed) = (sprays[index], seed + index * SeedsPerSpray);
            var age = Clock.Now - startedAt - spray.Delay;
            if (age >= 0 && spray.Rate > 0)
                DrawStream(list, spray, spraySeed, age);
            else if (age >= 0 && age < spray.Life && !(spray.IsSteady && stoppedAt <= Clock.Now))
                DrawBurst(list, spray, spraySeed, (float)age);
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Play();
    }

    private void DrawBurst(DrawList list, Spray spray, int spraySeed, float age)
    {
        for (var index = 0; index < spray.Count; index++)
            new Particle(spray, spraySeed, index).Draw(list, age, Transform.Position, Transform.Rotation, Transform.Scale.Y);
    }

    private void DrawStream(DrawList list, Spray spray, int spraySeed, double streamAge)
    {
        var emitted = Math.Min(streamAge, stoppedAt - startedAt - spray.Delay);
        var oldest = (int)Math.Max(0, Math.Ceiling((streamAge - spray.Life) * spray.Rate));
        for (var index = oldest; index <= emitted * spray.Rate; index++)
        {
            var age = streamAge - index / (double)spray.Rate;
            var origin = spray.LeftBehind ? wake!.At(Clock.Now - age) : Transform.Position;
            new Particle(spray, spraySeed, index).Draw(list, (float)age, origin, Transform.Rotation, Transform.Scale.Y);
        }
    }
}

/*
 * Computes how a particle moves and looks as a direct formula of its age, so ages can be drawn in
 * any order. The constructor settles the fixed traits from the seed and index, and Draw turns them
 * into one billboard with the help of SizeAt and ColorAt. The static Dice is shared and reseeded
 * for each particle.
 */
namespace Wardkeep.Engine.Particles;

/// <summary>Works out how one particle looks at a given age. Nothing is kept between pictures: its seed says it all.</summary>
internal readonly struct Particle
{
    private const float FlickerRate = 11;
    private const float SteadyFadeIn = 0.15f;
    private static readonly Dice Dice = new(0);

    private readonly Spray spray;
    private readonly Vector3 birthplace;
    private readonly Vector3 heading;
    private readonly float life;
    private readonly float speed;
    private readonly float size;
    private readonly float phase;

    public Particle(Spray spray, int seed, int index)
    {
        // The draws below form one sequence, so a reordered or inserted draw changes every later
        // trait. The phase comes last, so skipping its draw shifts nothing.
        Dice.Seed(seed + index);
        this.spray = spray;
        heading = (spray.Heading + Spread(seed, index) * spray.Fan).Direction();
        birthplace = Dice.Direction * spray.Scatter * MathF.Sqrt(Dice.Value) + heading * spray.Radius;
        life = spray.Life * (1 - spray.Variety * Dice.Value);
        speed = spray.Speed * (1 - spray.Variety * Dice.Value);
        size = spray.Size * (1 - spray.Variety * Dice.Value);
        // An orbiting burst of 4 gets phases 0, 0.25, 0.5 and 0.75, which Draw turns into 0, 90,
        // 180 and 270 degrees.
        phase = spray.Orbit != 0 && spray.Rate == 0 ? (float)index / spray.Count : Dice.Value;
    }

    public void Draw(DrawList list, float age, Vector3 origin, Quaternion rotation, float scale)
    {
        if (age >= life)
            return;

        var slowing = MathF.Exp(-spray.Drag * age);
        // Sums the decaying speed over the age: drag 2 at age 1 gives about 0.43 seconds' worth of
        // full speed. Without drag the formula would divide zero by zero.
        var travelled = spray.Drag > 0 ? (1 - slowing) / spray.Drag : age;
        var offset = rotation.Turn(birthplace + heading * speed * travelled);
        if (spray.Orbit != 0)
            offset = Rotation.Yaw(phase * 360 + spray.Orbit * age).Turn(offset);

        // This is the speed gained by falling; half of it times the age is the distance fallen.
        var fall = Vector3.UnitY * spray.Gravity * age;
        var position = origin + (rotation.Turn(spray.Offset) + offset - fall * age / 2) * scale;
        var flight = speed == 0 ? rotation.Turn(heading) : rotation.Turn(heading * speed * slowing) - fall;
        list.Add(new Billboard(position, new Vector2(1, spray.Stretch) * SizeAt(age) * scale, ColorAt(age), spray.Shape)
        {
            Facing = spray.Facing,
            Axis = spray.Facing == Facing.Across ? rotation.Turn(Vector3.UnitZ) : flight,
            Spin = spray.Tumbles ? phase * 360 + spray.Spin * age * (phase * 2 - 1) : spray.Spin * age % 360,
            Additive = spray.Additive,
            OnTop = spray.OnTop,
        });
    }

    /// <summary>Directions drawn at random would clump; stepping by irrational shares covers the sphere evenly at any count.</summary>
    private static Vector3 Spread(int seed, int index)
    {
        const double TurnStep = 0.6180339887, HeightStep = 0.4142135624;
        // The low byte keeps the start within 0 to 255 even for a negative seed, so the remainders
        // below stay in 0 to 1.
        var step = (seed & byte.MaxValue) + index;
        var height = (float)(step * HeightStep % 1) * 2 - 1;
        var (sin, cos) = MathF.SinCos((float)(step * TurnStep % 1) * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    private float SizeAt(float age) =>
        size * float.Lerp(1, spray.Growth, Ease.OutCubic.At(age / life))
        * (1 + spray.Flicker * MathF.Sin(age * FlickerRate + phase * MathF.Tau));

    private Color ColorAt(float age)
    {
        var share = age / life;
        var color = spray.EndColor is { } end ? Color.Lerp(spray.Color, end, share) : spray.Color;
        // With an infinite life the share stays 0, so a steady particle fades in by seconds
        // instead.
        var appeared = spray.FadeIn <= 0 ? 1 : spray.IsSteady ? age / SteadyFadeIn : share / spray.FadeIn;
        var remaining = spray.FadeOut <= 0 ? 1 : (1 - share) / spray.FadeOut;
        return color.WithAlpha(color.A * Scalar.ClampShare(appeared) * Scalar.ClampShare(remaining));
    }
}

namespace Wardkeep.Content.Effects;

/// <summary>The vocabulary that all effects are written in. Any word can be adjusted with a <c>with</c> expression.</summary>
public static class Sprays
{
    public static readonly Vector3 Up = Vector3.UnitY;
    public static readonly Vector3 Ahead = Vector3.UnitZ;
    public static readonly Vector3 Level = new(1, 0, 1);

    /// <summary>Light that brightens grass and still shows its colour on snow.</summary>
    private const float Bright = 0.25f;
    private const float Always = float.PositiveInfinity;

    // Bursts.

    public static Spray Flash(Color color, float size, float life = 0.2f) =>
        new(SpriteShape.Halo, color) { Size = size, Growth = 1.3f, Life = life, FadeOut = 0.8f, Additive = Bright };

    public static Spray Glint(Color color, float size, float life = 0.18f) =>
        new(SpriteShape.Spark, color) { Size = size, Growth = 1.3f, Life = life, Tumbles = true, Spin = 200, Additive = Bright };

    public static Spray Wave(Color color, float size, float life = 0.35f, Facing facing = Facing.Ground) =>
        new(SpriteShape.Ring, color) { Size = size / 5, Growth = 5, Life = life, FadeOut = 0.75f, Facing = facing, Additive = Bright };

    public static Spray Sparks(Color color, int count, float speed) => new(SpriteShape.Shard, color.Pale())
    {
        EndColor = color,
        Count = count,
        Life = 0.42f,
        Variety = 0.45f,
        Size = 0.62f,
        Stretch = 1.9f,
        Growth = 0.55f,
        Heading = Up * 0.3f,
        Fan = Vector3.One,
        Radius = 0.3f,
        Speed = speed * 1.2f,
        Drag = 4,
        Gravity = 6,
        Facing = Facing.Along,
        Additive = Bright,
    };

    public static Spray Debris(Color color, int count, float speed, float size =
        0.55f, SpriteShape shape = SpriteShape.Shard) => new(shape, color)
        {
            Count = count,
            Life = 0.65f,
            Variety = 0.4f,
            Size = size,
            Growth = 0.8f,
            FadeOut = 0.25f,
            Heading = Up,
            Fan = new Vector3(1, 0.4f, 1),
            Speed = speed,
            Gravity = 20,
            Tumbles = true,
            Spin = 700,
        };

    public static Spray Puffs(Color color, int count, float size, float speed, float life = 0.7f) => new(SpriteShape.Smoke, color)
    {
        Count = count,
        Life = life,
        Variety = 0.35f,
        Size = size / 2,
        Growth = 2,
        FadeOut = 0.7f,
        Fan = new Vector3(1, 0.5f, 1),
        Speed = speed,
        Drag = 5,
        Gravity = -2.5f,
        Tumbles = true,
        Spin = 70,
    };

    /// <summary>Billows that start white-hot and cool to a colour.</summary>
    public static Spray Fireball(Color hot, Color cool, int count, float size) =>
        Puffs(hot, count, size, speed: size * 4.4f, life: 0.5f) with { EndColor = cool, Additive = 0.1f, FadeOut = 0.4f };

    /// <summary>The white heart that lifts fire off a sandy road.</summary>
    public static Spray Heart(float size, float life =
        0.25f) => Flash(Color.Hex(0xFFF6C8), size, life) with { Additive = 0.8f, Offset = Up * 0.4f };

    /// <summary>The tongue of flame at a barrel's mouth.</summary>
    public static Spray Blast(Color color, float length) => new(SpriteShape.Flame, color)
    {
        Size = length * 0.62f,
        Stretch = 1.6f,
        Growth = 1.25f,
        Life = 0.13f,
        Heading = Ahead,
        Radius = length * 0.42f,
        Facing = Facing.Along,
        Additive = Bright,
    };

    /// <summary>A shaft of light that stands on the ground.</summary>
    public static Spray Pillar(Color color, float width, float height, float life) => new(SpriteShape.Halo, color)
    {
        Size = width,
        Stretch = height / width,
        Life = life,
        FadeIn = 0.15f,
        Heading = Up,
        Radius = height * 0.3f,
        Facing = Facing.Along,
        Additive = 0.45f,
    };

    // What lasts for as long as its emitter emits.

    public static Spray Steady(SpriteShape shape, Color color, float size) => new(shape, color) { Size = size, Life = Always };

    public static Spray Glow(Color color, float size) =>
        Steady(SpriteShape.Halo, color, size) with { Flicker = 0.1f, Additive = Bright };

    public static Spray Twinkle(Color color, float size) =>
        Steady(SpriteShape.Spark, color, size) with { Flicker = 0.25f, Spin = 160, Additive = Bright };

    /// <summary>A shape that points along the emitter's heading, as the body of a shot does.</summary>
    public static Spray Dart(SpriteShape shape, Color color, float width, float length) =>
        Steady(shape, color, width) with { Stretch = length / width, Heading = -Ahead, Facing = Facing.Along };

    public static Spray Circle(Color color, float size) =>
        Steady(SpriteShape.Rune, color, size) with
        {
            Facing = Facing.Ground,
            Spin = 70,
            FadeIn = 1,
            Offset = Up * 0.12f,
            Additive = 0.15f,
        };

    public static Spray Orbiting(SpriteShape shape, Color color, int count, float size, float radius, float degreesPerSecond) =>
        Steady(shape, color, size) with { Count = count, Heading = Ahead, Radius = radius, Orbit = degreesPerSecond, FadeIn = 1 };

    /// <summary>Small things that appear in a space and drift up out of it.</summary>
    public static Spray Rising(SpriteShape shape, Color color, float rate, float size, float radius, float speed =
        1.6f) => new(shape, color)
        {
            Rate = rate,
            Life = 0.95f,
            Variety = 0.25f,
            Size = size,
            Growth = 0.85f,
            FadeIn = 0.15f,
            FadeOut = 0.3f,
            Scatter = new Vector3(radius, radius / 2, radius),
            Gravity = -speed * 2.4f,
        };

    public static Spray Flames(Color color, Color cool, float size, float radius, float rate = 12) =>
        Rising(SpriteShape.Flame, color, rate, size, radius, speed: size * 3) with
        {
            EndColor = cool,
            Life = 0.65f,
            Stretch = 1.3f,
            Growth = 0.7f,
            FadeOut = 0.35f,
            Additive = 0.1f,
        };

    /// <summary>What a moving thing leaves in the air behind it.</summary>
    public static Spray Wake(SpriteShape shape, Color color, float rate, float size, float life) => new(shape, color)
    {
        Rate = rate,
        Life = life,
        Variety = 0.3f,
        Size = size,
        Growth = shape == SpriteShape.Smoke ? 1.9f : 0.4f,
        FadeOut = 0.8f,
        Scatter = new Vector3(size / 3),
        Tumbles = true,
        Spin = 120,
        LeftBehind = true,
    };

    // Adjustments.

    /// <summary>Throws a burst out in a cone along the emitter's heading.</summary>
    public static Spray Forward(this Spray spray, float spread = 0.35f) => spray with { Heading = Ahead, Fan = new Vector3(spread) };

    /// <summary>Throws a burst out in a ring along the ground.</summary>
    public static Spray Outward(this Spray spray, float radius) => spray with { Heading = default, Fan = Level, Radius = radius };

    public static Spray Raised(this Spray spray, float height) => spray with { Offset = spray.Offset + Up * height };

    public static Spray After(this Spray spray, float seconds) => spray with { Delay = seconds };

    /// <summary>Turns a burst into a stream of so many particles a second.</summary>
    public static Spray Streaming(this Spray spray, float rate) => spray with { Rate = rate };
}

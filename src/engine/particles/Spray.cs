namespace Wardkeep.Engine.Particles;

/// <summary>
/// The recipe of one kind of particle in an effect. Lengths are in the emitter's own space and scale with it;
/// gravity and orbits go by the world's up.
/// </summary>
public sealed record Spray(SpriteShape Shape, Color Color)
{
    /// <summary>How many particles a burst throws at once.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Particles a second, for as long as the emitter emits. Above zero, it takes the place of the burst.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The longest life, in seconds. With an infinite one, the burst stays for as long as the emitter emits.</summary>
    public float Life { get; init; } = 0.5f;

    /// <summary>The share by which a particle's life, speed and size may fall short of the recipe's.</summary>
    public float Variety { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>The size at the end of its life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width. A particle that faces <see cref="Facing.Along"/> lies along its flight.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The share by which the size swells and shrinks, a few times a second.</summary>
    public float Flicker { get; init; }

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The last share of its life, over which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <inheritdoc cref="Billboard.Additive"/>
    public float Additive { get; init; }

    public Facing Facing { get; init; }

    /// <inheritdoc cref="Billboard.OnTop"/>
    public bool OnTop { get; init; }

    /// <summary>The middle of the place of birth.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the extent of the place of birth along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>How far along its heading a particle is born.</summary>
    public float Radius { get; init; }

    /// <summary>The heading that all particles share, before <see cref="Fan"/> is added.</summary>
    public Vector3 Heading { get; init; }

    /// <summary>How far a heading strays along each axis. With no shared heading, (1, 0, 1) gives a flat ring.</summary>
    public Vector3 Fan { get; init; }

    public float Speed { get; init; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; smoke and flames have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second around the emitter, with the particles of a burst spaced evenly.</summary>
    public float Orbit { get; init; }

    /// <summary>Degrees a second in its own plane.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle starts at an angle of its own and spins either way.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on, as a trail of smoke does.</summary>
    public bool LeftBehind { get; init; }

    internal bool IsSteady => float.IsInfinity(Life);
}

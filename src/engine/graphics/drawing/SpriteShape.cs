namespace Wardkeep.Engine.Graphics;

/// <summary>The shapes that a billboard can have without an image.</summary>
public enum SpriteShape
{
    /// <summary>A round glow, fading from the middle.</summary>
    Halo,

    /// <summary>A four-pointed glint with a white heart.</summary>
    Spark,

    /// <summary>A wave front: bright at the edge, fading inwards.</summary>
    Ring,

    /// <summary>A billowing, shaded puff.</summary>
    Smoke,

    Disc,

    /// <summary>A filled rectangle.</summary>
    Bar,

    /// <summary>A tongue of fire with a hot heart, tip upwards.</summary>
    Flame,

    /// <summary>A two-toned splinter of ice or stone.</summary>
    Shard,

    Star,
    Snowflake,

    /// <summary>A plus sign.</summary>
    Cross,

    /// <summary>Spiral arms, for a vortex.</summary>
    Swirl,

    /// <summary>A clear ball with a bright rim and a highlight.</summary>
    Bubble,

    /// <summary>A magic circle: two thin rings with marks between them.</summary>
    Rune,
}

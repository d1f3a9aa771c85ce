namespace Wardkeep.Engine.Widgets;

/// <summary>How a sprite is cut down to its fill amount.</summary>
public enum FillMode
{
    /// <summary>The whole sprite is drawn.</summary>
    None,

    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>A sector that opens counter-clockwise from twelve o'clock, so that it runs out clockwise.</summary>
    Radial,
}

namespace Wardkeep.Engine.Graphics;

/// <summary>Which way a billboard is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying flat, face up.</summary>
    Ground,

    /// <summary>Its height runs along an axis, and it turns about that axis to the camera: a streak or a shaft of light.</summary>
    Along,

    /// <summary>Square to an axis, wherever the camera is: the mouth of a portal.</summary>
    Across,
}

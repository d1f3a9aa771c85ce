namespace Wardkeep.Engine.Graphics;

/// <summary>What a line or a trail looks like across and along its length.</summary>
public enum LinePattern
{
    /// <summary>Strongest in the middle, fading to both sides.</summary>
    Soft,

    /// <summary>Even, with crisp sides.</summary>
    Solid,

    /// <summary>A white-hot core with pulses travelling along it.</summary>
    Beam,

    /// <summary>A jagged, forking arc.</summary>
    Lightning,

    /// <summary>Two strands wound around a thin core.</summary>
    Helix,

    Dashed,
}

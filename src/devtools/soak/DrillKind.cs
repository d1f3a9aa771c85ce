namespace Wardkeep.DevTools.Soak;

/// <summary>The parts of a soak, by the names that --only takes.</summary>
public enum DrillKind
{
    Play,
    Junk,
    Unwritable,
    Memory,
}

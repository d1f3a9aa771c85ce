namespace Wardkeep.Engine.Input;

/// <summary>What a touch did in this frame.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Still,
    Ended,
}

namespace Wardkeep.Game.Presentation;

/// <summary>The ice wolf, whose hind legs carry the effect of a howl.</summary>
public sealed class IceWolfVisual : UnitVisual
{
    public required Transform LeftRearLeg { get; init; }
    public required Transform RightRearLeg { get; init; }
}

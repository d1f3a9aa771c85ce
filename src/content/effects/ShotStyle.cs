namespace Wardkeep.Content.Effects;

/// <summary>
/// Everything that one kind of tower shows when it fires. It serves all three tiers, and their critical hits, by
/// scale.
/// </summary>
public sealed record ShotStyle
{
    /// <summary>Nothing for a kind that strikes with a beam.</summary>
    public Missile? Missile { get; init; }

    public required Spray[] Muzzle { get; init; }
    public required Spray[] Impact { get; init; }
}

namespace Wardkeep.Content.Effects;

/// <summary>
/// Everything that one kind of tower shows when it fires. It serves all three tiers, and their critical hits, by
/// scale.
/// </summary>
/// <param name="Kind">The kind's first tier.</param>
public sealed record ShotStyle(TowerType Kind)
{
    /// <summary>Nothing for a kind that strikes with a beam.</summary>
    public Missile? Missile { get; init; }

    public required Spray[] Muzzle { get; init; }
    public required Spray[] Impact { get; init; }

    /// <summary>Whether the flight has a sound of its own.</summary>
    public bool Whistles { get; init; }
}

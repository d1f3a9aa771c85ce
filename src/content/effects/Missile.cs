namespace Wardkeep.Content.Effects;

/// <summary>How a projectile looks: a body of sprays, a model or both, with a streak and a trail behind it.</summary>
public sealed record Missile(Color Streak, float StreakWidth, float StreakSeconds = 0.14f)
{
    public Model? Model { get; init; }
    public Spray[] Body { get; init; } = [];
    public Spray[] Trail { get; init; } = [];

    /// <summary>Makes it a rocket, which flies ahead for so long before it makes for its target.</summary>
    public float? SecondsAhead { get; init; }
}

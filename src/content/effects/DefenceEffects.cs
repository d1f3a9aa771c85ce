/*
 * Holds two effects as data that is built once and then shared: LevelUp is a bare array of sprays
 * for its user to wrap, while Shield is a held template that stays until whoever asked for it
 * gives it back.
 */
using static Wardkeep.Content.Effects.Hues;
using static Wardkeep.Content.Effects.Sprays;

namespace Wardkeep.Content.Effects;

/// <summary>The effects that answer the player's own deeds on the battle screen.</summary>
public static class DefenceEffects
{
    /// <summary>
    /// The shield's parts scale from this: 20.425 for the bubble, 19 for the circle, 28.5 for the
    /// wave, and sparks set 8.55 out.
    /// </summary>
    private const float ShieldRadius = 9.5f;
    /// <summary>
    /// Lifts the circle, the wave and the sparks together; the bubble has its own 3.5.
    /// </summary>
    private const float BankHeight = 1.6f;

    /// <summary>Played from a tower's foot.</summary>
    public static Spray[] LevelUp { get; } =
    [
        Wave(Gold, 6.5f, 0.5f),
        Pillar(Gold, 4, 10, 0.8f),
        Wave(Flare, 3.6f, 0.75f) with { Size = 3.6f, Growth = 0.8f, Gravity = -18 },
        Debris(Gold, 10, 0, 0.8f, SpriteShape.Star).Outward(1.7f).Raised(0.4f) with
        {
            Gravity = -12,
            Life = 1,
            Orbit = 220,
            Spin = 200,
        },
    ];

    /// <summary>The bubble around the castle, at its real size.</summary>
    public static Template Shield { get; } = EffectTemplates.Held("ShieldEffect",
        Steady(SpriteShape.Bubble, Frost.WithAlpha(0.7f), ShieldRadius * 2.15f).Raised(3.5f) with
        {
            FadeIn = 1,
            Flicker = 0.004f,
            Additive = 0.4f,
            OnTop = true,
        },
        Circle(Rime, ShieldRadius * 2).Raised(BankHeight) with { Spin = 12 },
        Wave(Rime, ShieldRadius * 3, 0.6f).Raised(BankHeight),
        Rising(SpriteShape.Spark, Rime, 14, 1.7f, 0, 1).Outward(ShieldRadius * 0.9f).Raised(BankHeight) with
        {
            Life = 1.8f,
            Orbit = 25
        });
}

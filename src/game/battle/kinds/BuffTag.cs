namespace Wardkeep.Game.Battle;

/// <summary>The kind of a timed effect, which decides how it stacks.</summary>
public enum BuffTag
{
    None = 0,
    Control = 1,
    Immortality = 2,
    Consumable = 3,
    DamageAura = 4,
    SpeedAura = 5,
    RangeAura = 6,
    PercentDamage = 7,
    DebuffZerg = 8,
}

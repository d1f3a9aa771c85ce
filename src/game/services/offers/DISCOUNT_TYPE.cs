namespace Wardkeep.Game.Services;

/// <summary>The special offers, by the bonus that they add to every purchase. Profiles store these names.</summary>
public enum DISCOUNT_TYPE
{
    NONE = 0,

    /// <summary>Gold.</summary>
    METALL = 1,
    CRYSTALL = 2,
    HP_FLASK = 3,
    SHIELD = 4,
    NEW_YEAR = 5,
}

namespace Wardkeep.Game.Services;

/// <summary>How a pack is reduced.</summary>
public enum DiscountType
{
    None = 0,

    /// <summary>The same goods, sold under the pack's cheaper twin.</summary>
    Price = 1,

    /// <summary>More goods for the same price.</summary>
    Value = 2,
}

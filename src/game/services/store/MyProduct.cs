namespace Wardkeep.Game.Services;

/// <summary>A pack of goods. Gold is counted in reward units, which grow with the campaign.</summary>
public sealed record MyProduct
{
    /// <summary>The store id of the cheaper twin; empty when there is none.</summary>
    public string ProductKey { get; set; } = "";
    public int ProductValue { get; set; } = 1;

    /// <summary>The amount under a <see cref="DiscountType.Value"/> discount.</summary>
    public int SaleValue { get; set; } = 1;
    public VellmarProductType ProductType { get; set; } = VellmarProductType.CRYSTAL;
    public DiscountType DiscountType { get; set; }
    public List<DiscountType> PossibleDiscounts { get; set; } = [DiscountType.Price, DiscountType.Value];
}

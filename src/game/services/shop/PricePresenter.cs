namespace Wardkeep.Game.Services;

/// <summary>A pack's price, beside the crossed-out usual one when it is reduced.</summary>
public sealed class PricePresenter : Component
{
    public const float PriceY = -126;
    public const float ReducedPriceX = 75;

    public required Label price;
    public required Label oldPrice;

    public void Init(string price, string oldPrice)
    {
        (this.price.Text, this.oldPrice.Text) = (price, oldPrice);
        this.oldPrice.Owner.Active = oldPrice != "";
        this.price.Position = new Vector2(oldPrice == "" ? 0 : ReducedPriceX, PriceY);
    }
}

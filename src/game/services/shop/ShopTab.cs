namespace Wardkeep.Game.Services;

/// <summary>A tab of the shop, with the goods that it shows.</summary>
public sealed class ShopTab : Component, IClickable
{
    public required Sprite border;
    public required Widget goodsGroup;

    public ClickableState State { get; set; } = ClickableState.Avaliable;

    public void SetSelected(bool selected)
    {
        border.SpriteName = selected ? "main_frame_blue" : "main_frame";

        // The tabs' goods lie on top of each other, so those that are fading out must already let presses through.
        Tween.StopAll(goodsGroup);
        foreach (var hitBox in goodsGroup.Owner.GetAllInChildren<HitBox>(evenInactive: true))
            hitBox.Enabled = selected;

        if (selected)
            goodsGroup.ShowAnimation();
        else
            goodsGroup.HideAnimation();
    }
}

/*
 * Paints a cell from the two flags handed to Init, which give it one of three looks, and keeps no
 * state of its own, so the caller runs Init again when the count of taken rewards changes.
 */
namespace Wardkeep.Game.UI;

/// <summary>One day's cell of the daily rewards: taken, ready to take, or still locked.</summary>
public sealed class DailyReward : Component
{
    private static readonly Color Ink = Color.Hex(0x754107);

    public required Label dayLabel;
    public required Label quantity;
    public required Sprite rewardSprite;
    public required SceneObject locker;
    public required SceneObject gained;
    public required Sprite bg;
    public required HitBox myCollider;

    public void Init(int dayNum, bool hasTaken, bool canTake)
    {
        var reward = DailyItem.DailyRewards[dayNum];
        var locked = !hasTaken && !canTake;
        quantity.Color = dayLabel.Color = locked ? Color.White : Ink;
        // dayNum counts from zero because it indexes DailyRewards, so cell 0 is labelled day 1.
        dayLabel.Text = $"{Localization.Get("MainMenu/Day")}{dayNum + 1}";
        quantity.Text = $"x{DailyItem.AmountOf(reward)}";
        (rewardSprite.SpriteName, rewardSprite.Size) = reward.ProductType switch
        {
            VellmarProductType.GOLD => ("gold_icon", new Vector2(125, 142)),
            VellmarProductType.CRYSTAL => ("crystal_icon", new Vector2(107, 159)),
            VellmarProductType.HP_FLASK => ("hp_potion_consumable", new Vector2(127, 152)),
            _ => ("shield_consumable", new Vector2(128, 148)),
        };

        // The hit box is on for the takeable cell alone, so taken and locked cells give no press.
        myCollider.Enabled = canTake;
        bg.SpriteName = canTake ? "panels_bg_green" : hasTaken ? "panels_bg" : "panels_bg_dark_blue";
        gained.Active = hasTaken;
        locker.Active = locked;
    }
}

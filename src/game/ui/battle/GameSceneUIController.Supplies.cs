/*
 * Handles the two supply buttons: each press takes one item from the stock in DataHolder and
 * applies it to the castle, or asks the store for a single item when there is none. A used shield
 * also locks its button until a cooldown tween has run out. The counts on the buttons follow stock
 * messages, not the clicks themselves.
 */
namespace Wardkeep.Game.UI;

// The healing flask and the shield. With none in stock, their buttons offer a pack of one from the store.
public sealed partial class GameSceneUIController
{
    private const int OneFlaskProduct = 0;
    private const int OneShieldProduct = 3;
    private const float ShieldCooldownSeconds = 25;
    private const float CooldownStartFill = 0.95f;
    private const float CooldownEndFill = 0.05f;

    private static readonly Color ShieldReadyFlash = new(0, 0, 1);

    public required Label hpConsumableQuantity;
    public required Label shieldConsumableQuantity;
    public required HitBox shieldConsumableCollider;
    public required Sprite shieldConsumableButton;
    public required Sprite shieldConsumableCdSprite;
    public string healConsumableSound = "";

    public void OnHpButtonClick()
    {
        // Neither Flask nor Shield occurs in cheatList, so pressing either one resets the hidden
        // sequence, even with no stock.
        CheatClick(BattleButton.Flask);
        if (!DataHolder.Link.CanUseHpFlask())
        {
            IAP.Link?.BuyClic(IAP.Ids[OneFlaskProduct]);
            return;
        }

        DataHolder.Link.UseHpFlask();
        UseHpFlask();
        Sound.Play(healConsumableSound);
    }

    public void UseHpFlask() => castleTarget.UseHpFlask();

    public void OnShieldButtonClick()
    {
        CheatClick(BattleButton.Shield);
        if (!DataHolder.Link.CanUseShield())
        {
            IAP.Link?.BuyClic(IAP.Ids[OneShieldProduct]);
            return;
        }

        DataHolder.Link.UseShield();
        castleTarget.UseShield();
        CoolShieldButtonDown();
    }

    private void CoolShieldButtonDown()
    {
        var cover = shieldConsumableCdSprite;
        // The cover shrinks evenly from 0.95 to 0.05 over 25 seconds, 0.036 a second, then is
        // cleared. Two tints of 0.2 and 0.1 seconds follow before the button unlocks.
        cover.FilledShare = CooldownStartFill;
        SetShieldButtonReady(false);
        var runOut =
            Tween.Value(cover, () => cover.FilledShare, fill => cover.FilledShare = fill, CooldownEndFill, ShieldCooldownSeconds);
        new TweenSequence(this)
            .Next(runOut.Eased(Ease.Linear))
            .Call(() => cover.FilledShare = 0)
            .Next(shieldConsumableButton.TintTo(ShieldReadyFlash, 0.2f))
            .Next(shieldConsumableButton.TintTo(Color.White, 0.1f))
            .Then(() => SetShieldButtonReady(true));
    }

    private void SetShieldButtonReady(bool ready)
    {
        // With the hit box off, presses can't reach OnShieldButtonClick, so no second shield is
        // spent during the cooldown.
        shieldConsumableCollider.Enabled = ready;
        shieldConsumableQuantity.Color = ready ? Color.White : Color.Grey;
    }

    private void HPFlashUpdate(int countFlask) => hpConsumableQuantity.ShowNumber(countFlask);

    /// <summary>
    /// Shows the stock; the overload without a parameter shows the castle's active shield. The
    /// listener's type picks between them.
    /// </summary>
    private void ShieldUpdate(int countShield) => shieldConsumableQuantity.ShowNumber(countShield);
}

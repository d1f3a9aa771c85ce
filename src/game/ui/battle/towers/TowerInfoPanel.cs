/*
 * Joins the selected tower to its controls. Show keeps the tower's TowerAI, passes the tower to
 * TowerUpgrades and redraws the targeting buttons. The three click methods meet in SetTargeting,
 * which writes the new style to that TowerAI and redraws.
 */
namespace Wardkeep.Game.UI;

/// <summary>The panel of the selected tower, with the choice of what it aims at first.</summary>
public sealed class TowerInfoPanel : Component
{
    private TowerAI? towerAI;

    public required TowerUpgrades towerUpgrades;

    /// <summary>One for each <see cref="TargetingStyle"/>, in its order.</summary>
    public required Sprite[] buttons;

    public void Show(TowerBase tb)
    {
        towerAI = tb.Owner.Get<TowerAI>();
        Owner.Active = true;
        towerUpgrades.Init(tb);
        UpdateTargeting();
    }

    public void Hide() => Owner.Active = false;

    public void Realign()
    {
        Hide();
        Anchor.RefreshAll(Owner);
    }

    public void ClosestClick() => SetTargeting(TargetingStyle.Closest);

    public void WeakestClick() => SetTargeting(TargetingStyle.Weakest);

    public void StrongestClick() => SetTargeting(TargetingStyle.Strongest);

    private void SetTargeting(TargetingStyle style)
    {
        // Pressing the style already in force ends here, so the floating text appears only on a
        // real change.
        if (towerAI is null || towerAI.Targeting == style)
            return;

        towerAI.Targeting = style;
        EffectsVisualManager.Link?.ShowCrit(towerAI.Owner, Localization.Get($"GameScene/Targeting_{style}"));
        UpdateTargeting();
    }

    private void UpdateTargeting()
    {
        // Without a TowerAI the comparison is null against a style, which is false for every
        // button.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].SpriteName = ButtonLooks.Round(towerAI?.Targeting == (TargetingStyle)i);
    }
}

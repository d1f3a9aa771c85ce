/*
 * Lays out one card for each tower type in a row, with a description under it, and lists the
 * places the window may take on the screen. The order of BuildTowerPanel.towerTypes runs through
 * all of it: it sets the order of the cards, and Connect turns a card's index into the number the
 * controller receives.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the build window, at the foot of the screen or, where the chosen place lies, elsewhere.</summary>
internal sealed class BuildWindow
{
    private const float Width = 1090;
    private const float Height = 374;
    private const float Margin = 16;

    public BuildWindow(Widget canvas)
    {
        var types = BuildTowerPanel.towerTypes;
        var window = canvas.AddSprite("BuildWindow", "window_navy", Width, Height).Yielding().Pinned(Pivots.Bottom, 0, Height / 2 + Margin);
        Description = window.AddLabel("Description", 1000, 62, TextStyle.Heading.Sized(34)).At(0, -136);
        var row = window.AddGroup("Towers").At(0, 30);
        // The list starts empty and is filled in the loop, since the cards are made one by one.
        Panel = window.Owner.Add(new BuildTowerPanel { TowerButtonCreators = [] });
        foreach (var (index, type) in types.Index())
        {
            var card = row.AddTowerCard($"Build{type}", Placing.Spread(index, types.Count, TowerUpgrades.ButtonSpacing), "Tips/Not_won");
            card.SetImage(type);
            Panel.TowerButtonCreators.Add(card);
        }

        // With these sizes across is 545 + 16 = 561, up is 187 + 16 = 203 and down is -187 - 124 =
        // -311. The first layout repeats the spot where the window is pinned above.
        var (across, up, down) = (Width / 2 + Margin, Height / 2 + Margin, -Height / 2 - BattleDisplay.BelowTheTopRow);
        window.Owner.Add(new GivesWay
        {
            blocks = [window.Owner],
            layouts =
            [
                [new(Pivots.Bottom, new(0, up))],
                [new(Pivots.Top, new(0, -Height / 2 - BattleDisplay.BelowTheStartButton))],
                [new(Pivots.BottomLeft, new(across, up))], [new(Pivots.BottomRight, new(-across, up))],
                [new(Pivots.TopLeft, new(Width / 2 + BattleDisplay.BesideTheSupplies, down))],
                [new(Pivots.TopRight, new(-Width / 2 - BattleDisplay.BesideTheWaves, down))],
                [new(Pivots.Top, new(0, down))],
            ],
        });
    }

    public BuildTowerPanel Panel { get; }
    public Label Description { get; }

    public void Connect(GameSceneUIController controller)
    {
        // The controller counts from one, as text: the first card sends "1".
        foreach (var (index, card) in Panel.TowerButtonCreators.Index())
            card.bgSprite.OnClick(() => controller.OnSelectTowerClick($"{index + 1}"));
    }
}

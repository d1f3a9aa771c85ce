/*
 * Draws a tree node from two inputs, its State and whether it is selected; setting State repaints
 * the picture, label, background and link and then drops the selection, so a node that should look
 * selected needs SetSelected after its State is set.
 */
namespace Wardkeep.Game.UI;

/// <summary>One node of the castle tree.</summary>
public sealed class CastleUpgradeVisual : Component, IClickable
{
    private const string select_border_name = "round_border_blue";
    private const string avaliable_border_name = "round_border";
    private const string upgraded_border_name = "round_border";
    private const string unavaible_border_name = "round_border_gray";

    public required Sprite border;
    public required Sprite picture;
    public required Sprite bg;
    public Label? label;

    /// <summary>The line that leads to this node, lit once it is bought.</summary>
    public TreeLink? link;

    public ClickableState State
    {
        get;
        set
        {
            field = value;
            picture.Color = value == ClickableState.Upgraded ? Color.White : Color.Grey;
            label?.Color = picture.Color;
            bg.SpriteName = value == ClickableState.Unavailiable ? "round_gray_bg_big" : "blue_round_bg";
            link?.Show(value);
            // The unselected border is chosen from State, so this has to follow the assignment of
            // field above.
            SetSelected(false);
        }
    }

    public void SetSelected(bool selected) => border.SpriteName = selected ? select_border_name : State switch
    {
        ClickableState.Avaliable => avaliable_border_name,
        ClickableState.Upgraded => upgraded_border_name,
        _ => unavaible_border_name,
    };
}

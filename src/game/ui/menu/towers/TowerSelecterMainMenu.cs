namespace Wardkeep.Game.UI;

/// <summary>One tower's round button in the tower tree.</summary>
public sealed class TowerSelecterMainMenu : Component, IClickable
{
    public required Sprite border;
    public required Sprite picture;
    public required Sprite bg;
    public required TowerType MyTowerType;

    /// <summary>The line from the tower that evolves into this one.</summary>
    public TreeLink? link;

    public ClickableState State
    {
        get;
        set
        {
            field = value;
            var locked = value == ClickableState.Unavailiable;
            picture.Color = locked ? Color.Grey : Color.White;
            bg.SpriteName = locked ? "round_gray_bg_big" : "round_blue_bg_big";
            link?.Show(value);
            SetSelected(false);
        }
    }

    public void SetSelected(bool selected) =>
        border.SpriteName = selected ? "round_border_blue" : State == ClickableState.Upgraded ? "round_border" : "round_border_gray";
}

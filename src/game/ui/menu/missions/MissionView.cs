namespace Wardkeep.Game.UI;

/// <summary>One mission's button: its number, its stars, and a lock while it is closed.</summary>
public sealed class MissionView : Component, IClickable
{
    public required Label label;
    public required Sprite[] stars;
    public required Sprite bg;
    public required Sprite border;
    public required SceneObject locker;

    /// <summary>Points at the mission that is open but not yet won.</summary>
    public required SceneObject nextMark;

    public ClickableState State
    {
        get;
        set
        {
            field = value;
            var locked = value == ClickableState.Unavailiable;
            label.Color = locked ? Color.Grey : Color.White;
            bg.SpriteName = locked ? "gray_round_bg" : "blue_round_bg";
            locker.Active = locked;
        }
    }

    public void Init(ClickableState state, int level, int starsCount)
    {
        label.ShowNumber(level);
        State = state;
        nextMark.Active = state != ClickableState.Unavailiable && starsCount == 0;
        foreach (var (index, star) in stars.Index())
        {
            star.Grey = index >= starsCount;
            star.Color = star.Grey ? Color.Grey : Color.White;
        }
    }

    public void SetSelected(bool selected)
    {
    }
}

/*
 * Stands between the panel and a pack of mission buttons. The panel sets its State, progress and
 * selection, and selecting the tab fills and shows the pack. Presses go the other way: PassOn
 * raises the pack's MissionClick again as the tab's own.
 */
namespace Wardkeep.Game.UI;

/// <summary>The round button of nine missions, with a ring that fills as they are won.</summary>
public sealed class MissionsTab : Component, IClickable
{
    public required Label label;
    public required Sprite progerss;
    public required Sprite border;
    public required Sprite bg;
    public required MissionsPack missionsGroup;
    public required SceneObject line;

    /// <summary>How many missions come before this tab.</summary>
    public required int startIndex;

    public event Action<int>? MissionClick;

    public ClickableState State
    {
        get;
        set
        {
            field = value;
            var locked = value == ClickableState.Unavailiable;
            progerss.Color = bg.Color = label.Color = locked ? Color.Grey : Color.White;
            bg.SpriteName = locked ? "gray_round_bg" : "blue_round_bg";
        }
    }

    public void SetSelected(bool selected)
    {
        line.Active = selected;
        border.SpriteName = selected ? "round_border_blue" : "round_border";
        if (selected)
        {
            // The pack is filled anew at each selection, so stars won and missions opened since
            // the last one appear; this comes before the animation so that it starts with current
            // content.
            missionsGroup.Init(startIndex);
            missionsGroup.ShowAnimation();
        }
        else
        {
            missionsGroup.HideAnimation();
        }
    }

    public void SetProgress(float value) => progerss.FilledShare = value;

    protected override void OnCreate() => missionsGroup.MissionClick += PassOn;

    protected override void OnTearDown() => missionsGroup.MissionClick -= PassOn;

    private void PassOn(int level) => MissionClick?.Invoke(level);
}

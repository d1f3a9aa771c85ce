/*
 * Fills its buttons for the tab that begins at startIndex and turns a press back into a level,
 * both through LevelOf, so Init has to run before a press can mean the right level.
 */
namespace Wardkeep.Game.UI;

/// <summary>The nine mission buttons of one tab.</summary>
public sealed class MissionsPack : Component
{
    public required MissionView[] views;
    public required Widget myWidget;

    private int startMissionIndex;

    /// <summary>An open mission was pressed; carries its level.</summary>
    public event Action<int>? MissionClick;

    public void Init(int startIndex)
    {
        startMissionIndex = startIndex;
        foreach (var view in views)
        {
            var level = LevelOf(view);
            if (DataHolder.Link.MisionIsAvaliable(level))
                view.Init(ClickableState.Avaliable, level, DataHolder.Link.GetStarsFromMission(level));
            else
                view.Init(ClickableState.Unavailiable, level, 0);
        }
    }

    public void OnMissionClick(MissionView sender)
    {
        var level = LevelOf(sender);
        // DataHolder hears of a press on a closed mission too; the event below is for open ones.
        DataHolder.Link.MissionClick(level);
        if (DataHolder.Link.MisionIsAvaliable(level))
            MissionClick?.Invoke(level);
    }

    public void ShowAnimation() => myWidget.ShowAnimation();

    public void HideAnimation() => myWidget.HideAnimation();

    /// <summary>
    /// With a start of 9, the view at index 0 is level 10.
    /// </summary>
    private int LevelOf(MissionView view) => startMissionIndex + Array.IndexOf(views, view) + 1;
}

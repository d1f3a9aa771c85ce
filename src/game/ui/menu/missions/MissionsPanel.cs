/*
 * Joins the mission tabs to the info window. Show works out each tab's progress and lock from the
 * number of completed missions and, when animated, reselects the stored tab. A tab click swaps the
 * selected tab and saves its index. A mission press travels from the tab's MissionClick to
 * missionInfo.Init, wired in OnCreate and undone in OnTearDown.
 */
namespace Wardkeep.Game.UI;

/// <summary>The campaign in tabs of nine missions. It opens on the tab that the player last looked at.</summary>
public sealed class MissionsPanel : FadingPanel
{
    public const int CountMissionPerTab = 9;
    public const string SAVE_INDEX_KEY = "SAVE_INDEX_KEY";

    public required MissionsTab[] tabs;
    public required MissionInfoWindow missionInfo;
    public required RandomLevelInfoWindow randomLevelInfo;
    public required SceneObject randomLevelButton;

    private MissionsTab? selectedTab;

    public int MissionTabIndex
    {
        get => Prefs.ReadInt(SAVE_INDEX_KEY, fallback: 0, min: 0, max: tabs.Length - 1);
        set
        {
            Prefs.Write(SAVE_INDEX_KEY, value);
            Prefs.Flush();
        }
    }

    public override void Show(bool withAnimation)
    {
        var completed = DataHolder.Link.GetCountCompliteMissions;
        randomLevelButton.Active = completed >= CountMissionPerTab;
        foreach (var tab in tabs)
        {
            // The last tab may hold fewer than nine, and is full when they are won.
            var completedInTab = completed - tab.startIndex;
            // With 12 completed, a tab of nine that starts at 9 shows 3/9; a tab not reached yet
            // gives a negative count, which the clamp turns into 0.
            tab.SetProgress(Math.Clamp((float)completedInTab / tab.missionsGroup.views.Length, 0, 1));
            // Zero is enough to open a tab: 9 completed missions open the tab that starts at 9.
            tab.State = completedInTab >= 0 ? ClickableState.Avaliable : ClickableState.Unavailiable;
        }

        if (withAnimation)
            OnMissionTabClick(tabs[MissionTabIndex]);

        base.Show(withAnimation);
    }

    public override void Hide(bool withAnimation)
    {
        if (!withAnimation)
            Array.ForEach(tabs, tab => tab.SetSelected(false));

        HideWindows();
        base.Hide(withAnimation);
    }

    public void OnMissionTabClick(MissionsTab sender)
    {
        // The old tab goes first, so that pressing the selected tab again hides its missions and
        // then shows them, rather than ending hidden.
        selectedTab?.SetSelected(false);
        selectedTab = sender;
        MissionTabIndex = Array.IndexOf(tabs, sender);
        sender.SetSelected(true);
    }

    public void OnRandomLevelClick() => randomLevelInfo.Show();

    protected override void OnCreate()
    {
        foreach (var tab in tabs)
            tab.MissionClick += missionInfo.Init;

        HideWindows();
    }

    protected override void OnTearDown()
    {
        foreach (var tab in tabs)
            tab.MissionClick -= missionInfo.Init;
    }

    private void HideWindows()
    {
        missionInfo.Hide();
        randomLevelInfo.Hide();
    }
}

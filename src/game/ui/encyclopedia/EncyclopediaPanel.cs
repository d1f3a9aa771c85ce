namespace Wardkeep.Game.UI;

/// <summary>The book of the monsters, towers and characters that the player has met. It opens over the menu and over a battle.</summary>
public sealed partial class EncyclopediaPanel : Component, IPanelControl
{
    private const int FirstWinterMission = 28;

    /// <summary>The winter's page begins with a monster once more than this many are open.</summary>
    private const int OpenBeforeWinter = 15;

    private EncyclopediaButton? lastButton;
    private EncyclopediaTab? lastTopTab;
    private EncyclopediaTab? lastTowerBranch;

    public TouchCamera? touchCamera;
    public required LastHitEnemyPresenter unitPresenter;
    public required Label unitNameLabel;
    public required Label descLabel;
    public required ScrollView scrollPanel;
    public required Sprite characterTexture;

    public required EncyclopediaTab enemiesTab;
    public required EncyclopediaTab towersTab;
    public required EncyclopediaTab charactersTab;
    public required EncyclopediaTab summerTab;
    public required EncyclopediaTab winterTab;
    public required EncyclopediaButton defaultSummerButton;
    public required EncyclopediaButton defaultWinterButton;

    /// <summary>Each family's tab with the button of its first tower. The section opens on the first of them.</summary>
    public required (EncyclopediaTab Tab, EncyclopediaButton Default)[] towerBranches;

    public required EncyclopediaButton[] towerButtons;

    /// <summary>The monsters, in the order in which they open.</summary>
    public required EncyclopediaButton[] buttons;

    /// <summary>The characters, in the order in which they open.</summary>
    public required EncyclopediaButton[] characterButtons;

    /// <summary>Entries that have no turn of their own, each with the one that opens it.</summary>
    public required (EncyclopediaButton Button, EncyclopediaButton OpensWith)[] companionButtons;

    private static DataHolder Profile => DataHolder.Link;

    public void Show(bool withAnimation)
    {
        touchCamera?.CanDrag = false;
        SetOpennedData();
        lastTopTab = enemiesTab;
        enemiesTab.Active = true;
        Owner.Active = true;
    }

    public void Hide(bool withAnimation)
    {
        EncyclopediaTab[] tabs =
            [enemiesTab, towersTab, charactersTab, summerTab, winterTab, .. towerBranches.Select(branch => branch.Tab)];
        foreach (var tab in tabs)
            tab.Active = false;

        (lastButton, lastTopTab, lastTowerBranch) = (null, null, null);
        unitPresenter.Clear();
        touchCamera?.CanDrag = true;
        Owner.Active = false;
    }

    public void OnTopTabClick(EncyclopediaTab sender) => SwitchTab(ref lastTopTab, sender);

    public void ChangeTowerBranch(EncyclopediaTab sender) => SwitchTab(ref lastTowerBranch, sender);

    public void ChangeSeason(EncyclopediaTab sender)
    {
        if (sender.Active)
            return;

        summerTab.Active = sender == summerTab;
        winterTab.Active = sender == winterTab;
    }

    public void OnButtonClick(EncyclopediaButton sender)
    {
        if (sender == lastButton)
            return;

        lastButton?.SetSelected(false);
        lastButton = sender;
        sender.SetSelected(true);
        scrollPanel.ScrollToStart();
        ShowEntry(sender);
    }

    protected override void OnCreate()
    {
        enemiesTab.Init(() => ChangeSeason(Profile.Mission is { Level: >= FirstWinterMission } ? winterTab : summerTab));
        towersTab.Init(() => ChangeTowerBranch(towerBranches[0].Tab));
        charactersTab.Init(() => OnButtonClick(characterButtons[0]));
        summerTab.Init(() => OnButtonClick(defaultSummerButton));
        if (OpenMonsters(Profile.GetCountCompliteMissions) > OpenBeforeWinter)
            winterTab.Init(() => OnButtonClick(defaultWinterButton));

        foreach (var (tab, first) in towerBranches.Where(branch => Profile.UnlockTowerHasTower(branch.Default.ItemName)))
            tab.Init(() => OnButtonClick(first));
    }

    private static void SwitchTab(ref EncyclopediaTab? current, EncyclopediaTab next)
    {
        if (next == current)
            return;

        current?.Active = false;
        current = next;
        next.Active = true;
    }
}

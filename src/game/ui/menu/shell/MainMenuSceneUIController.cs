namespace Wardkeep.Game.UI;

/// <summary>Starts the main menu, and leads the player between its column of buttons and its panels.</summary>
public sealed class MainMenuSceneUIController : Component
{
    // The panels' buttons call this controller, so it is made first and the layout fills these in afterwards.
    public MainMenuMenuPanel menuPanel = null!;
    public CastleUpgradePanel castleUpgradePanel = null!;
    public TowersPanel towerPanel = null!;
    public ShopPanel shopPanel = null!;
    public SteamShopPanel steamShopPanel = null!;
    public MissionsPanel missionPanel = null!;
    public ConfirmPanel confirmPanel = null!;
    public SettingsPanel settingsPanel = null!;
    public DailyRewardPanel dailyPanel = null!;
    public VotePanel votePanel = null!;
    public MoreGamePanel moreGamesPanel = null!;
    public TutorialPanel tutorialPanel = null!;
    public PlotPanel plotPanel = null!;
    public EncyclopediaPanel encyclopediaPanel = null!;
    public SafeAreaManager safeAreaManager = null!;

    public required string MainMenuSound;

    /// <summary>The panel that has the player's attention: the column while none is open, and nothing until the menu has started.</summary>
    public IPanelControl? ActivePanel { get; private set; }

    public void OpenPanelFromMenu(IPanelControl ipc)
    {
        if (!IsOverlay(ipc))
            menuPanel.Hide(true);

        ipc.Show(true);
        ActivePanel = ipc;
    }

    public void ClosePanelToMenu(IPanelControl? ipc)
    {
        WithdrawQuestion();
        menuPanel.FinishAnimation();
        ipc?.Hide(true);
        if (ipc is not null && !IsOverlay(ipc))
            menuPanel.Show(true);

        ActivePanel = menuPanel;
    }

    public void OpenShop() => OpenPanelFromMenu(shopPanel);

    public void OpenGoldShop() => ChangePanel(shopPanel, steamShopPanel);

    /// <summary>Goes from the open panel straight to one of the shop's tabs, so that the shop is then the one panel open.</summary>
    public void LeaveForShop(int tab)
    {
        shopPanel.NeededTabIndex = tab;
        ChangePanel(ActivePanel ?? menuPanel, shopPanel);
    }

    public void Exit() => Application.Quit();

    /// <summary>Wakes the panels, so that they can be laid out anew.</summary>
    public void Show()
    {
        ShowAtOnce(castleUpgradePanel, towerPanel, steamShopPanel, missionPanel, confirmPanel, settingsPanel);
        ShowAtOnce(tutorialPanel, menuPanel, plotPanel, encyclopediaPanel);
    }

    /// <summary>Undoes <see cref="Show"/>, but for the settings, from where the new layout was asked for.</summary>
    public void Hide()
    {
        HideAtOnce(castleUpgradePanel, towerPanel, steamShopPanel, missionPanel, confirmPanel);
        HideAtOnce(tutorialPanel, menuPanel, plotPanel, encyclopediaPanel);
        settingsPanel.Show(false);
    }

    public void mUpdateAnchors() => Anchor.RefreshAll(Owner.Parent!);

    public void Reposition()
    {
        Anchor.RefreshAll(Owner);
        castleUpgradePanel.Hide(false);
    }

    protected override void OnFirstFrame()
    {
        Sound.Play(MainMenuSound);
        StartRoutine(StartMenu());
    }

    /// <summary>These open over the column instead of taking its place.</summary>
    private static bool IsOverlay(IPanelControl panel) => panel is DailyRewardPanel or MoreGamePanel or EncyclopediaPanel;

    private static void ShowAtOnce(params ReadOnlySpan<IPanelControl> panels)
    {
        foreach (var panel in panels)
            panel.Show(false);
    }

    private static void HideAtOnce(params ReadOnlySpan<IPanelControl> panels)
    {
        foreach (var panel in panels)
            panel.Hide(false);
    }

    private void ChangePanel(IPanelControl from, IPanelControl to)
    {
        WithdrawQuestion();
        from.Hide(true);
        to.Show(true);
        ActivePanel = to;
    }

    /// <summary>A question belongs to the panel that asked it, and would be answered over another panel if it outlived it.</summary>
    private void WithdrawQuestion()
    {
        if (confirmPanel.IsAsking)
            confirmPanel.Hide(true);
    }

    private IEnumerator<Wait> StartMenu()
    {
        // Every panel has had its own first frame by the next one.
        yield return Wait.NextFrame;

        menuPanel.SafeAreaOffset = (int)safeAreaManager.MoveButtonsToSafeArea();
        HideAtOnce(castleUpgradePanel, towerPanel, shopPanel, steamShopPanel, missionPanel, confirmPanel, settingsPanel);
        HideAtOnce(tutorialPanel, menuPanel, dailyPanel, votePanel, plotPanel, moreGamesPanel, encyclopediaPanel);
        menuPanel.Show(true);
        ActivePanel = menuPanel;
        Messenger.Broadcast(GameEvents.HideLoadingView, MessengerMode.DONT_REQUIRE_LISTENER);

        // The prompt would take away the column, at which a lesson is about to point.
        if (!plotPanel.CheckNewPlot() && !tutorialPanel.IsTeaching && MainMenuMenuPanel.IsGooglePlayBuild() && VotePanel.CanRate)
            OpenPanelFromMenu(votePanel);
    }
}

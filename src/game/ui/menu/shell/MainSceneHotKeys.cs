/*
 * Polls the keyboard each frame and passes the key's wish to the menu controller. Panel keys work
 * just while the column is active; the cancel key closes the open panel, or quits from the column.
 */
namespace Wardkeep.Game.UI;

/// <summary>The main menu's keys: one for each panel, and the cancel key to go back or to leave.</summary>
public sealed class MainSceneHotKeys : Component
{
    public required MainMenuSceneUIController MainMenuSceneUIController;

    private MainMenuSceneUIController Menu => MainMenuSceneUIController;

    private bool IsAtColumn => Menu.ActivePanel == Menu.menuPanel;

    public void mUpdateAnchors() => Anchor.RefreshAll(Owner);

    protected override void OnFrame()
    {
        // Opening a panel changes ActivePanel at once, so if two panel keys go down in one frame,
        // the one tested first wins.
        OpenOn(Key.M, Menu.missionPanel);
        OpenOn(Key.S, Menu.shopPanel);
        OpenOn(Key.T, Menu.towerPanel);
        OpenOn(Key.C, Menu.castleUpgradePanel);
        OpenOn(Key.Tab, Menu.settingsPanel);
        if (Controls.WasPressed(Controls.Cancel))
            GoBack();
    }

    private void OpenOn(Key key, IPanelControl panel)
    {
        if (IsAtColumn && Controls.WasPressed(key))
            Menu.OpenPanelFromMenu(panel);
    }

    private void GoBack()
    {
        if (IsAtColumn)
        {
            Log.Error("EXIT");
            Menu.Exit();
        }
        else if (Menu.ActivePanel is { } panel)
            Menu.ClosePanelToMenu(panel);
    }
}

/*
 * Turns the profile's tower levels into button states, and moves the ring, the highlight and the
 * information window to the tower that is clicked. A full refresh assigns the states first and
 * selects last, because assigning a tower's State also clears its highlight. Shop requests raised
 * by the window are passed on through the branch's own event.
 */
namespace Wardkeep.Game.UI;

/// <summary>One family's button, and the tree of its towers. It remembers which of them was selected last.</summary>
public sealed class TowerBranchVisual : Component, IClickable
{
    public required SceneObject locker;
    public required Sprite border;
    public required Sprite picture;
    public required TowerSelecterMainMenu defaultSelection;
    public required Widget branch;
    public required TowerInfoWindow towerInfo;
    public required TowerSelecterMainMenu[] towersInBranch;
    public required SceneObject selector;

    private TowerSelecterMainMenu? selectedTower;

    /// <summary>The player wants to see a tab of the shop.</summary>
    public event Action<int>? GoToShopAccepted;

    public ClickableState State
    {
        get;
        // Assigning any state puts the plain frame back, so a selected branch needs
        // SetSelected(true) again afterwards.
        set
        {
            field = value;
            locker.Active = value == ClickableState.Unavailiable;
            border.SpriteName = "main_frame";
            picture.Color = locker.Active ? Color.Grey : Color.White;
        }
    }

    public void SetSelected(bool selected)
    {
        border.SpriteName = selected ? "main_frame_blue" : "main_frame";
        if (selected)
        {
            branch.ShowAnimation();
        }
        else
        {
            // Selecting the branch does not bring the ring back; OnTowerClick does that.
            selector.Active = false;
            branch.HideAnimation();
        }
    }

    public void UpdateTowerProgress()
    {
        Array.ForEach(towersInBranch, UpdateTowerProgress);
        OnTowerClick(selectedTower ?? defaultSelection);
    }

    public void OnTowerClick(TowerSelecterMainMenu sender)
    {
        // Deselecting comes first, so that a second click on the same tower leaves its highlight
        // on.
        selectedTower?.SetSelected(false);
        SelectionRing.Put(selector, around: sender.bg);
        selectedTower = sender;
        sender.SetSelected(true);
        towerInfo.Init(sender.MyTowerType);
    }

    public void OnSelectedTowerClick()
    {
        if (selectedTower is null)
            return;

        // The new state clears the highlight, and the click below restores it and makes the window
        // read the level and price again.
        UpdateTowerProgress(selectedTower);
        OnTowerClick(selectedTower);
    }

    public void UpdateTowerChildTowerProggress()
    {
        // With no tower selected the lookup uses TowerType.Default, and a null result counts as no
        // children.
        var children = ScriptableObjectDatabase.Link.GetTowerChildrens(selectedTower?.MyTowerType ?? TowerType.Default) ?? [];
        foreach (var tower in towersInBranch.Where(tower => children.Contains(tower.MyTowerType)))
            UpdateTowerProgress(tower);
    }

    protected override void OnCreate() => towerInfo.GoToShopAccepted += PassOn;

    protected override void OnTearDown() => towerInfo.GoToShopAccepted -= PassOn;

    private void PassOn(int tab) => GoToShopAccepted?.Invoke(tab);

    /// <summary>
    /// A tower of level 1 or more is Upgraded. At level 0 the default tower is locked even if the
    /// profile calls it available, while the others follow UpgradeTowerIsAvailable.
    /// </summary>
    private void UpdateTowerProgress(TowerSelecterMainMenu tower)
    {
        if (DataHolder.Link.TowerLevel(tower.MyTowerType) > 0)
            tower.State = ClickableState.Upgraded;
        else if (tower != defaultSelection && DataHolder.Link.UpgradeTowerIsAvailable(tower.MyTowerType))
            tower.State = ClickableState.Avaliable;
        else
            tower.State = ClickableState.Unavailiable;
    }
}

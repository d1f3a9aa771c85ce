/*
 * Keeps one branch open at a time and redraws it when towers change. Show recomputes the lock of
 * each branch and then opens the arrow branch; clicks go through OnTowerBranchClick, which closes
 * the old branch before opening the new one. A TOWERS_UPGRADES_UPDATE message refreshes just the
 * selected tower and its children, and shop requests are handed to the main menu.
 */
namespace Wardkeep.Game.UI;

/// <summary>The five families of towers, where towers are unlocked with crystals and strengthened for good with gold.</summary>
public sealed class TowersPanel : FadingPanel
{
    public required TowerBranchVisual arrowBranch;
    public required TowerBranchVisual crystalBranch;
    public required TowerBranchVisual mortarBranch;
    public required TowerBranchVisual ionBranch;
    public required TowerBranchVisual synergyBranch;
    public required MainMenuSceneUIController mainMenu;
    public required SceneObject selector;

    private TowerBranchVisual? selectedBranch;

    private TowerBranchVisual[] Branches => [arrowBranch, crystalBranch, mortarBranch, ionBranch, synergyBranch];

    public override void Show(bool withAnimation)
    {
        FirebaseInit.SetScreen("TowersPanel");
        selectedBranch = arrowBranch;
        UpdateBranches();
        base.Show(withAnimation);
    }

    public override void Hide(bool withAnimation)
    {
        // The ring goes at once in both cases. In an animated hide the branches keep their look
        // while the panel fades, and the next Show deselects them.
        selector.Active = false;
        if (!withAnimation)
            Array.ForEach(Branches, branch => branch.SetSelected(false));

        base.Hide(withAnimation);
    }

    public void OnTowerBranchClick(TowerBranchVisual sender)
    {
        // The old branch is closed first because closing switches its ring off. Were sender the
        // same branch, closing it last would undo the selection.
        selectedBranch?.SetSelected(false);
        selectedBranch = sender;
        sender.UpdateTowerProgress();
        sender.SetSelected(true);
    }

    public void UpdateBranch(TowerBranchVisual? sender)
    {
        if (sender is not null)
            OnTowerBranchClick(sender);
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.TOWERS_UPGRADES_UPDATE, OnTowerBought);

        // All branches share one information window, so hearing one of them is hearing them all.
        synergyBranch.GoToShopAccepted += GoToShop;
    }

    protected override void OnTearDown()
    {
        Messenger.RemoveListener(GameEvents.TOWERS_UPGRADES_UPDATE, OnTowerBought);
        synergyBranch.GoToShopAccepted -= GoToShop;
    }

    private void UpdateBranches()
    {
        foreach (var branch in Branches)
        {
            // Owning the family's default tower, at level 1 or more, opens the branch. A branch is
            // never given Upgraded here.
            var isOwned = DataHolder.Link.TowerLevel(branch.defaultSelection.MyTowerType) > 0;
            branch.State = isOwned ? ClickableState.Avaliable : ClickableState.Unavailiable;
            branch.SetSelected(false);
        }

        // Has to follow the loop, which deselects every branch, including the one to be opened.
        UpdateBranch(selectedBranch);
    }

    private void OnTowerBought()
    {
        // Until the first Show there is no selected branch, and the message changes nothing.
        selectedBranch?.UpdateTowerChildTowerProggress();
        selectedBranch?.OnSelectedTowerClick();
    }

    private void GoToShop(int tab) => mainMenu.LeaveForShop(tab);
}

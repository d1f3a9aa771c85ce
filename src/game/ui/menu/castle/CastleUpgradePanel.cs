/*
 * Shows the state of each castle upgrade and sells the selected one. A click stores the node with
 * its type and level, from which the info window, the price and the purchase question are all
 * worked out. CASTLE_UPGRADES_UPDATE recolours the whole tree and repeats the click on the
 * selected node, so the window follows a purchase. Hide clears the selection, and the next Show
 * therefore begins at the centre.
 */
using static Wardkeep.Game.Foundation.CastleUpgrades;

namespace Wardkeep.Game.UI;

/// <summary>The castle tree: a centre that opens six branches of five upgrades each, all bought with crystals.</summary>
public sealed class CastleUpgradePanel : FadingPanel
{
    public const float InfoYWithButton = -382;
    public const float InfoYAlone = -450;

    private const string ConfirmSound = "ShowConfirmWindow";

    public required CastleUpgradeVisual centerUpgrade;
    public required CastleUpgradeVisual[] hpUpUpgrades;
    public required CastleUpgradeVisual[] regenUpgrades;
    public required CastleUpgradeVisual[] essenceUpgrades;
    public required CastleUpgradeVisual[] reflectUpgrades;
    public required CastleUpgradeVisual[] metalUpgrades;
    public required CastleUpgradeVisual[] weaponUpgrades;
    public required Sprite upgradePicture;
    public required Label upgradeName;
    public required Label levelLabel;
    public required Label descLabel;
    public required Label costLabel;
    public required Label costDesciptionLabel;
    public required Sprite researchButton;
    public required MainMenuSceneUIController mainMenu;
    public required Transform infoTransform;
    public required SceneObject selector;

    private CastleUpgrades selectedUpgradeType;
    private int selectedLevel;
    private CastleUpgradeVisual? selectedUpgrade;

    private static DataHolder Profile => DataHolder.Link;

    /// <summary>
    /// Both the colouring of the tree and Identify walk this table. A branch left out of it would
    /// keep its old states, and its nodes would be taken for the centre.
    /// </summary>
    private (CastleUpgrades Type, CastleUpgradeVisual[] Nodes)[] Branches =>
    [
        (CastleUpgradeHpUp, hpUpUpgrades),
        (CastleUpgradeRegen, regenUpgrades),
        (CastleUpgradeEssence, essenceUpgrades),
        (CastleUpgradeReflect, reflectUpgrades),
        (CastleUpgradeStartResources, metalUpgrades),
        (CastleUpgradeTowers, weaponUpgrades),
    ];

    private bool IsCenterSelected => selectedUpgradeType == CastleUpgradeCenter;

    /// <summary>
    /// Levels count from 1 but the profile is asked by index from 0: the third node of a branch has
    /// level 3 and is asked about as 2.
    /// </summary>
    private bool IsSelectionOnSale =>
        IsCenterSelected ? Profile.InfinityUpgradeIsAvaible() : Profile.UpgradeIsAvailable(selectedUpgradeType, selectedLevel - 1);

    private bool CanBuySelection =>
        IsCenterSelected ? Profile.CanUnlockInfinityUpgrade() : Profile.CanUnlockUpgrade(selectedUpgradeType, selectedLevel - 1);

    public override void Show(bool withAnimation)
    {
        FirebaseInit.SetScreen("CastleUpgradePanel");
        // Runs before the panel fades in, so that the states and the selection are already up to
        // date when it appears.
        UpdateUpgradeProgress();
        base.Show(withAnimation);
    }

    public override void Hide(bool withAnimation)
    {
        selector.Active = false;
        base.Hide(withAnimation);
        selectedUpgrade = null;
    }

    public void OnUpgradeClick(CastleUpgradeVisual sender)
    {
        selectedUpgrade?.SetSelected(false);
        SelectionRing.Put(selector, around: sender.bg);
        selectedUpgrade = sender;
        sender.SetSelected(true);
        (selectedUpgradeType, selectedLevel) = Identify(sender);
        UpdateSelectUpgradeWindow();
    }

    public void OnResearchButton()
    {
        // Goes out on the press itself, before the check of whether the centre can be bought, and
        // may find nobody listening.
        if (IsCenterSelected)
            Messenger.Broadcast(GameEvents.TutorialProgressed, MessengerMode.DONT_REQUIRE_LISTENER);

        // The purchase runs only after the player confirms. The local copy ties it to the upgrade
        // named in the question, even if the selection field has changed by then.
        var type = selectedUpgradeType;
        var cost = Profile.GetNextUpgradeCost(type);
        // The research button is on show only for a selection on sale, so a refusal here is
        // answered with an offer of crystals.
        if (!CanBuySelection)
            PurchaseQuestions.OfferCrystals(mainMenu.LeaveForShop);
        else if (IsCenterSelected)
            PurchaseQuestions.AskToUnlock(upgradeName.Text, cost, Profile.UnlockInfinityUpgrade, ConfirmSound);
        else
            PurchaseQuestions.AskToUnlock($"{upgradeName.Text} {selectedLevel}", cost, () => Profile.UnlockUpgrade(type), ConfirmSound);
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.CASTLE_UPGRADES_UPDATE, UpdateUpgradeProgress);
        Messenger.AddListener(GameEvents.LanguageChanged, UpdateSelectUpgradeWindow);
    }

    protected override void OnTearDown()
    {
        Messenger.RemoveListener(GameEvents.CASTLE_UPGRADES_UPDATE, UpdateUpgradeProgress);
        Messenger.RemoveListener(GameEvents.LanguageChanged, UpdateSelectUpgradeWindow);
    }

    private static ClickableState CenterState()
    {
        // Being purchasable comes first, even for a centre that has been bought. Otherwise it
        // counts as bought only at level exactly 1 while AllUpgradesIsMax is false; any other
        // level, or AllUpgradesIsMax, makes it unavailable.
        if (Profile.CanUnlockInfinityUpgrade())
            return ClickableState.Avaliable;

        var isBought = !Profile.AllUpgradesIsMax && Profile.GetCastleUpgradeLevel(CastleUpgradeCenter) == 1;
        return isBought ? ClickableState.Upgraded : ClickableState.Unavailiable;
    }

    private static ClickableState NodeState(CastleUpgrades type, int index)
    {
        // At branch level 2, indexes 0 and 1 are bought, while 2 and above depend on
        // CanUnlockUpgrade.
        if (index < Profile.GetCastleUpgradeLevel(type))
            return ClickableState.Upgraded;

        return Profile.CanUnlockUpgrade(type, index) ? ClickableState.Avaliable : ClickableState.Unavailiable;
    }

    private (CastleUpgrades Type, int Level) Identify(CastleUpgradeVisual node)
    {
        foreach (var (type, nodes) in Branches)
        {
            // IndexOf gives -1 for a node of another branch, which fails the pattern and lets the
            // search go on.
            if (Array.IndexOf(nodes, node) is >= 0 and var index)
                return (type, index + 1);
        }

        // A node found in no branch is the centre. It has no position to count from, so its level
        // is the one the profile holds.
        return (CastleUpgradeCenter, Profile.GetCastleUpgradeLevel(CastleUpgradeCenter));
    }

    private void UpdateUpgradeProgress()
    {
        centerUpgrade.State = CenterState();
        foreach (var (type, nodes) in Branches)
        {
            foreach (var (index, node) in nodes.Index())
                node.State = NodeState(type, index);
        }

        // Going through the click again also refreshes selectedLevel, which for the centre can
        // change with a purchase.
        OnUpgradeClick(selectedUpgrade ?? centerUpgrade);
    }

    private void UpdateSelectUpgradeWindow()
    {
        // The language can change while nothing is selected, as after Hide.
        if (selectedUpgrade is null)
            return;

        // The effect belongs to the selected level, not to the level owned, and takes the place of
        // %value% in the translated description.
        var effect = ScriptableObjectDatabase.Link.AllCastleUpgrades.GetStringValue(selectedUpgradeType, selectedLevel);
        upgradePicture.SpriteName = selectedUpgrade.picture.SpriteName;
        upgradeName.Text = Localization.Get($"MainMenu/{selectedUpgradeType}");
        levelLabel.Text = $"{Localization.Get("Level")} {selectedLevel}";
        descLabel.Text = Localization.Get($"MainMenu/{selectedUpgradeType}_desc").Replace("%value%", effect);

        researchButton.Owner.Active = IsSelectionOnSale;
        // The text stands at -382 to leave room for the button, and drops to -450 when there is
        // none.
        infoTransform.LocalPosition = infoTransform.LocalPosition with { Y = IsSelectionOnSale ? InfoYWithButton : InfoYAlone };
        if (!IsSelectionOnSale)
            return;

        // The price is looked up by type alone, as that of the branch's next upgrade, so it is
        // filled in only for a selection on sale.
        costLabel.ShowNumber(Profile.GetNextUpgradeCost(selectedUpgradeType));
        researchButton.SpriteName = ButtonLooks.Upgrade(CanBuySelection);
        costLabel.Color = costDesciptionLabel.Color = ButtonLooks.Price(CanBuySelection);
    }
}

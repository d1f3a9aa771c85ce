namespace Wardkeep.Game.UI;

/// <summary>Describes the tower selected in the tree, and sells its unlocking or its next permanent level.</summary>
public sealed class TowerInfoWindow : Component
{
    public required Sprite towerPicture;
    public required Label towerName;
    public required Label towerLevel;
    public required Label towerStats;
    public required Label towerAbilities;
    public required TowerUpgradeButton upgradeButton;

    /// <summary>Stands where the button would be while the tower cannot be bought, and says why.</summary>
    public required SceneObject lockNote;
    public required Label lockReason;

    private TowerType selectedTower;
    private int level;
    private int cost;

    /// <summary>The player wants to see a tab of the shop.</summary>
    public event Action<int>? GoToShopAccepted;

    private static DataHolder Profile => DataHolder.Link;

    public void Init(TowerType towerType)
    {
        selectedTower = towerType;
        UpdateLanguage();
    }

    public void OnUpgradeButtonClick()
    {
        if (!upgradeButton.CanDoAction)
            OfferShop();
        else if (upgradeButton.Upgrade)
            Upgrade();
        else
            AskToUnlock();
    }

    protected override void OnCreate() => Messenger.AddListener(GameEvents.LanguageChanged, UpdateLanguage);

    protected override void OnTearDown() => Messenger.RemoveListener(GameEvents.LanguageChanged, UpdateLanguage);

    private void UpdateLanguage()
    {
        var catalogue = ScriptableObjectDatabase.Link;
        if (catalogue.GetBasis(selectedTower) is not { } basis)
            return;

        level = Profile.TowerLevel(selectedTower);
        towerPicture.SpriteName = selectedTower.ToString();
        towerName.Text = Localization.Get($"Towers/{selectedTower}_tower_title");
        towerAbilities.Text = Localization.Get($"Towers/{selectedTower}_tower_ability");
        towerLevel.Text = $"{Localization.Get("Level")} {level}";
        towerStats.Text = Statistics(basis);

        var isOwned = level > 0;
        cost = catalogue.GetUpgradeTowerCost(selectedTower, level);
        var isOnSale = Profile.UpgradeTowerIsAvailable(selectedTower);
        upgradeButton.Owner.Active = isOnSale;
        var reason = isOnSale || isOwned ? null : LockReason(selectedTower);
        lockNote.Active = reason is not null;
        lockReason.Text = reason ?? "";
        upgradeButton.Init(cost, isOwned ? Profile.CanSpendGold(cost) : Profile.CanSpendCrystals(cost), isOwned);
    }

    /// <summary>Why a tower that the player lacks is not for sale: its family is won in battle, the rest bought in order.</summary>
    private static string LockReason(TowerType type)
    {
        var parent = ScriptableObjectDatabase.Link.TowerTypesTree.GetTowerParent(type);
        if (!IsFamilyWon(type) || parent == TowerType.Default || Profile.TowerLevel(parent) > 0)
            return Localization.Get("Tips/Not_won");

        return Localization.Get("Tips/Parent_locked").Replace("%tower%", Localization.Get($"Towers/{parent}_tower_title"));
    }

    /// <summary>A family is won in battle, and nothing of it is for sale until then.</summary>
    private static bool IsFamilyWon(TowerType type)
    {
        var tree = ScriptableObjectDatabase.Link.TowerTypesTree;
        for (var parent = tree.GetTowerParent(type); parent != TowerType.Default; parent = tree.GetTowerParent(type))
            type = parent;

        return Profile.TowerLevel(type) > 0;
    }

    private string Statistics(Basis basis)
    {
        // The same bonus that the towers of this kind get in battle, so that the window promises what gold buys.
        var percent = MathF.Round(100 * ScriptableObjectDatabase.Link.GetUpgradeDamageBonus(level));
        var bonus = level > 1 ? $" (+{percent}%) " : "";
        return $"{Localization.Get("Damage")}: {WrittenNumber.Of(basis.BaseDamage)}[00FF00] {bonus}[-]\n"
            + $"{Localization.Get("Attack_speed")}: {WrittenNumber.Of(basis.BaseAttackSpeed)}\n"
            + $"{Localization.Get("Range")}: {WrittenNumber.Of(basis.BaseRange)}";
    }

    private void Upgrade()
    {
        if (!Profile.CanSpendGold(cost))
            return;

        Profile.UpgradeTower(selectedTower, cost, upgrade: true);
        Sound.Play("UpgradeTowerUpgraded");
    }

    private void AskToUnlock()
    {
        Sound.Play("Button Click");
        if (selectedTower == TowerType.Mortar2)
            Messenger.Broadcast(GameEvents.TutorialProgressed, MessengerMode.DONT_REQUIRE_LISTENER);

        var (tower, price) = (selectedTower, cost);
        if (Profile.CanSpendCrystals(price))
            PurchaseQuestions.AskToUnlock(towerName.Text, price, () => Profile.UpgradeTower(tower, price, upgrade: false), "UnlockTower");
    }

    private void OfferShop()
    {
        Sound.Play("Button Click");
        if (upgradeButton.Upgrade)
            PurchaseQuestions.OfferGold(GoToShop);
        else
            PurchaseQuestions.OfferCrystals(GoToShop);
    }

    private void GoToShop(int tab) => GoToShopAccepted?.Invoke(tab);
}

namespace Wardkeep.Game.UI;

// The selected build place or tower, and what the two tower windows say about it.
public sealed partial class GameSceneUIController
{
    private const float RangeViewHeight = 25;
    private const float timeToExpandTowerStats = 0.5f;

    private static readonly (float Block, float SellButton) ShownStatsY = (10, 96);
    private static readonly (float Block, float SellButton) HiddenStatsY = (-465, -379);

    private DropArea? selectedDropArea;
    private TowerBase? selectedBase;
    private bool isTowerStatsHidden;
    private Tween? statsSlide;

    public required BuildTowerPanel selectTowerWindow;
    public required Label postamentDesc;
    public required TowerInfoPanel towerInfo;
    public required Label towerName;
    public required Label towerLevel;
    public required Label towerStatsLabel;
    public required Label specialAbilityLabel;
    public required Label sellMetalCost;
    public required Label sellSoulCost;
    public required Widget sellButton;
    public required Sprite towerStatsBg;
    public required Sprite expandArrow;
    public required SceneObject selector;
    public required SceneObject rangeView;

    /// <summary>The controls along the screen's edges, which the tower windows hide as few of as they can.</summary>
    public List<SceneObject> edgeControls = [];

    public void OnDropAreaClick(DropArea dropArea)
    {
        towerInfo.Hide();
        Select(dropArea);
        rangeView.Active = false;
        selectTowerWindow.Show();
        postamentDesc.Text = DescribeBonus(dropArea.Bonus);
        GiveWay(selectTowerWindow.Owner, dropArea);
        if (isFirstTower)
            tutorialPanel.OnTutorialProgress();
    }

    public void OnTowerClick(TowerBase tb)
    {
        // The castle's own towers stand on no build place and are not the player's to manage.
        if (tb.MyDropArea is not { } place)
            return;

        selectTowerWindow.Hide();
        selectedBase = tb;
        Select(place);
        rangeView.Transform.Position = place.TowerPosition.WithY(0);
        rangeView.Transform.LocalScale = new Vector3(2 * tb.RangeOfView, RangeViewHeight, 2 * tb.RangeOfView);
        rangeView.Active = true;
        InitTowerStats(tb);
        towerInfo.Show(tb);
        GiveWay(towerInfo.Owner, place);
    }

    public void ClearDropArea()
    {
        selector.Active = false;
        rangeView.Active = false;
        towerInfo.Hide();
        selectTowerWindow.Hide();
        selectedDropArea = null;
        selectedBase = null;
    }

    /// <summary>Slides the statistics block out of the way, or back.</summary>
    public void OnSwitchClick()
    {
        var (blockY, sellButtonY) = isTowerStatsHidden ? ShownStatsY : HiddenStatsY;
        statsSlide?.Stop();
        statsSlide = new TweenSequence(this)
            .Next(towerStatsBg.SlideYTo(blockY, timeToExpandTowerStats))
            .Alongside(sellButton.SlideYTo(sellButtonY, timeToExpandTowerStats))
            .Then(() => expandArrow.FlipY = isTowerStatsHidden = !isTowerStatsHidden);
    }

    public void ResetAnchors()
    {
        towerInfo.Realign();
        selectTowerWindow.Hide();
        Anchor.RefreshAll(selectTowerWindow.Owner);
    }

    private static string DescribeBonus(CurrentDropAreaBonus kind)
    {
        var bonus = ScriptableObjectDatabase.Link.GetDropAreaBonus(kind) ?? new DropAreaBonus();
        var (term, share) = kind is CurrentDropAreaBonus.Damage1 or CurrentDropAreaBonus.Damage2 or CurrentDropAreaBonus.Damage3
            ? ("GameScene/Pedestals_damage", bonus.DamageBonus)
            : ("GameScene/Pedestals_range", bonus.RangeBonus);

        // A plain pedestal has no bonus to boast of.
        if (share <= 0)
            return Localization.Get("GameScene/Pedestals_none");

        return Localization.Get(term).Replace("\\n", "\n").Replace("%value%", WrittenNumber.Of(share * 100, decimals: 2));
    }

    /// <summary>
    /// Sets the window aside from the place and the tower that stands or will stand on it, since the view stays. The start
    /// button, which comes and goes and which the first battle's lesson points at, is kept clear above all else, even where
    /// it has yet to come.
    /// </summary>
    private void GiveWay(SceneObject window, DropArea place)
    {
        const int StartButtonWeight = 3;
        var others = edgeControls.Where(control => control != nextButton.Owner).Select(control => (CoveredArea.InUnits(control), 1));
        window.Get<GivesWay>()?.Open(PlaceArea.Around(place.TowerPosition), [.. others, (nextButton.ShownArea, StartButtonWeight)]);
    }

    // Written as the towers panel writes the same values, so that a tower's range reads alike in the menu and in battle.
    private static string StatLine(string term, float value) => $"{Localization.Get(term)} {WrittenNumber.Of(value)}";

    private void Select(DropArea place)
    {
        selectedDropArea = place;
        selector.Transform.Position = place.TowerPosition;
        selector.Active = true;
    }

    private void InitTowerStats(TowerBase tower)
    {
        var attack = tower.Owner.Require<IAttackerInfo>();
        towerName.Term = $"Towers/{tower.MyTowerType}_tower_title";
        specialAbilityLabel.Term = $"Towers/{tower.MyTowerType}_tower_ability";
        towerLevel.Text = StatLine("Level", tower.Level + 1);
        towerStatsLabel.Text = string.Join(
            '\n', StatLine("Damage", attack.Damage), StatLine("Attack_speed", attack.AttackSpeed), StatLine("Range", tower.RangeOfView));
        sellMetalCost.ShowNumber(tower.SellCost);
        sellSoulCost.ShowNumber(tower.Souls);
        sellSoulCost.Owner.Active = tower.Souls > 0;
    }
}

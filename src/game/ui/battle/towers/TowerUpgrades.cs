/*
 * Offers the ways to improve one tower. Init stores the tower and its possible evolutions, places
 * the buttons and draws them; after that the energy and souls messages handled in PriceWindow call
 * Redraw with the same stored tower. Presses go through Evolve, which checks the lock and leaves
 * the transformation to the scene's controller.
 */
namespace Wardkeep.Game.UI;

/// <summary>The selected tower's level-up button and up to two evolution buttons, kept against the right end of their row.</summary>
public sealed class TowerUpgrades : PriceWindow
{
    public const float ButtonSpacing = 206;

    private const int MostEvolutions = 2;

    private TowerBase? towerBase;
    private List<TowerItem> targets = [];
    private float firstFrameXPosition;

    public GameSceneUIController gameSceneUIController = null!;
    public required TowerButtonCreator evolve1;
    public required TowerButtonCreator evolve2;
    public required Label upgradeCost;
    public required Sprite upgradeSprite;

    public void Init(TowerBase tb)
    {
        towerBase = tb;
        targets = DataHolder.Link.GetNexLevelTowers(tb.MyTowerType);
        // With two evolutions the level-up button stays at its first X and the others stand at
        // +206 and +412. With one it moves to +206 and evolve1 takes +412; with none it stands at
        // +412 itself.
        upgradeSprite.X = firstFrameXPosition + (MostEvolutions - targets.Count) * ButtonSpacing;
        LayOut(evolve1, 0);
        LayOut(evolve2, 1);
        Redraw();
    }

    public void TransfomationClick1() => Evolve(0);

    public void TransfomationClick2() => Evolve(1);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, before Init moves the sprite; reading it later would add one shift to
        // another.
        firstFrameXPosition = upgradeSprite.X;
    }

    protected override void Redraw()
    {
        // Energy and souls messages also lead here, so there may be no tower to draw.
        if (towerBase.OrNull() is not { } tower)
            return;

        upgradeSprite.Owner.Active = !ScriptableObjectDatabase.Link.IsMaxTowerLevel(tower.MyTowerType, tower.Level);
        var canLevelUp = Energy >= tower.LevelUpCost;
        upgradeSprite.SpriteName = ButtonLooks.Upgrade(canLevelUp);
        upgradeCost.Color = ButtonLooks.Price(canLevelUp);
        upgradeCost.ShowNumber(tower.LevelUpCost);
        for (var i = 0; i < Math.Min(targets.Count, MostEvolutions); i++)
        {
            var cost = tower.GetTransformationCost(targets[i].TowerType);
            (i == 0 ? evolve1 : evolve2).SetStats(cost, CanAffordTower(cost), !IsUnlocked(i));
        }
    }

    private void LayOut(TowerButtonCreator button, int index)
    {
        button.Owner.Active = index < targets.Count;
        if (!button.Owner.Active)
            return;

        button.bgSprite.X = upgradeSprite.X + (index + 1) * ButtonSpacing;
        button.SetImage(targets[index].TowerType);
    }

    private bool IsUnlocked(int index) => index < targets.Count && targets[index].Level > 0;

    private void Evolve(int index)
    {
        if (IsUnlocked(index))
            gameSceneUIController.TransformButtonClick(targets[index].TowerType);
    }
}

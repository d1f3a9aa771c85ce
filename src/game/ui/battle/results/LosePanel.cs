/*
 * Show fills the window for one defeat, and OnFrame brings up the second chance button once an ad
 * is ready. A paid ad comes back through AddRewardAction to UseSecondChanse, which lets the battle
 * go on. From then on useSecondChanse stays set, so a later defeat offers gold instead, paid when
 * the player restarts or leaves.
 */
namespace Wardkeep.Game.UI;

/// <summary>The defeat window: who broke the castle, one second chance for an ad, and consolation gold after that.</summary>
public sealed class LosePanel : Component
{
    /// <summary>Stands for the victor when the battle was lost to sheer numbers.</summary>
    public const UnitTypes NoUnit = UnitTypes.All;

    private const int ConsolationStars = 3;

    private int saveGold;
    private bool useSecondChanse;
    /// <summary>
    /// Keeps OnFrame from bringing the button back after an ad was shown; a click that found no ad
    /// leaves it false, so the offer can return.
    /// </summary>
    private bool isSecondButtonClick;

    public GameSceneUIController gameSceneUIController = null!;
    public required SceneObject secondChanceButton;
    public required LastHitEnemyPresenter lastHitter;
    public required Label goldLabel;
    public required SceneObject goldObject;
    public required SceneObject menuButton;
    public required SceneObject lastHitText;
    public required Label lastHitName;
    public required SceneObject quantityLose;
    public required AdmobBattleScene admobBattleScene;

    public void Show(UnitTypes unitType, int unitLevel, float percentComplete)
    {
        menuButton.Active = DataHolder.Link.GetCountCompliteMissions > 0;
        // Must come before Clear, which puts the remembered monster back on show if another window
        // had borrowed the presenter; with NoUnit remembered the stage stays empty.
        lastHitter.SetLoseUnit(unitType, unitLevel);
        if (unitType == NoUnit)
            lastHitter.Clear();
        else
            lastHitter.SetLastHitUnit(unitType, unitLevel);

        lastHitText.Active = unitType != NoUnit;
        lastHitName.Term = unitType == NoUnit ? null : $"Tutorial/{unitType}_title";
        quantityLose.Active = unitType == NoUnit;
        Owner.Active = true;
        // The cast drops the fraction: 250 gold at a share of 0.33 gives 82. Without a mission it
        // is 0.
        saveGold = (int)((DataHolder.Link.Mission?.GetGold(ConsolationStars) ?? 0) * percentComplete);
        goldLabel.ShowNumber(saveGold);
        secondChanceButton.Active = false;
        // Gold is shown only when PayConsolation would pay it.
        goldObject.Active = useSecondChanse;

        // A failing castle asks for the ad ahead of time, but a field that overflows may fall at full health.
        if (!useSecondChanse)
            admobBattleScene.TryLoad();
    }

    public void Hide() => Owner.Active = false;

    public void SecondButtonCLick()
    {
        secondChanceButton.Active = false;
        isSecondButtonClick = admobBattleScene.ShowReaward();
    }

    public void RestarButtonClick()
    {
        PayConsolation();
        gameSceneUIController.OnRestartButtonClick();
    }

    public void MenuClick()
    {
        lastHitter.Clear();
        PayConsolation();
        gameSceneUIController.OnMainMenuButtonClick();
    }

    protected override void OnCreate() => admobBattleScene.AddRewardAction += UseSecondChanse;

    protected override void OnFrame()
    {
        if (!isSecondButtonClick && !useSecondChanse && admobBattleScene.AdsIsLoad)
            secondChanceButton.Active = true;
    }

    protected override void OnTearDown() => admobBattleScene.AddRewardAction -= UseSecondChanse;

    private void UseSecondChanse()
    {
        // The victory panel's ad raises the same event, which must not use up the second chance
        // here.
        if (!Owner.IsInPlay)
            return;

        useSecondChanse = true;
        gameSceneUIController.OnSecondChanceButtonClick();
        FirebaseInit.WatchRewardVideo(RewardVideoType.SecodChanse);
    }

    /// <summary>
    /// Pays nothing on a defeat before the second chance is used; after it, pays the sum that the
    /// last Show worked out.
    /// </summary>
    private void PayConsolation()
    {
        if (useSecondChanse)
            DataHolder.Link.AddGold(saveGold);
    }
}

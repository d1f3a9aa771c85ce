/*
 * Leads the player through a purchase as a greeting followed by a fixed list of steps.
 * OnTutorialProgress drives it, and hiding the panel calls it too, so each hiding moves the lesson
 * on. The position is tutorialSubStage: 0 before the greeting, then the number, counted from 1, of
 * the step to play next. When the last step is on show, or the purchase cannot be made at the
 * outset, MarkDone saves the next stage.
 */
using static Wardkeep.Game.Foundation.CharacterPosition;
using static Wardkeep.Game.UI.TutorialPanel.DialogWindowPosition;
using static Wardkeep.Game.UI.TutorialPanel.DialogWindowSize;

namespace Wardkeep.Game.UI;

/// <summary>The main menu's two lessons, each of which leads the player through one purchase: for the castle, then of a tower.</summary>
public sealed class MenuTutorialPanel : TutorialPanel
{
    public const TowerType LessonTower = TowerType.Mortar2;

    private const int TowerLessonDue = DataHolder.TowerLessonDue;

    public required Widget castleUpgradesButton;
    public required Widget castleCenterUpgrade;
    public required Widget castleResearchButton;
    public required Widget confirmButton;
    public required Widget castleBackButton;
    public required Widget castleUpgradeInfo;
    public required Widget confirmWidget;
    public required Widget towersButton;
    public required Widget towerBranchButton;
    public required Widget towerButton;
    public required Widget towerResearchButton;
    public required Widget towersBackButton;
    public required Widget towerResearchInfo;

    /// <summary>The nodes of the castle tree's six branches, of which the castle lesson's last words speak.</summary>
    public Widget[] castleBranches = [];

    /// <summary>
    /// Already false while the last step is on show, since Play marks the lesson done as it shows
    /// that step; the screen is therefore not kept blocked once that step fades.
    /// </summary>
    public override bool IsTeaching => tutorialSubStage > 0;

    // A stray press while a panel slides in would leave the script pointing at something that is not there.
    protected override bool BlocksBetweenSteps => IsTeaching;

    private Step[] CastleLesson =>
    [
        new(Center, Big, castleUpgradesButton, castleUpgradesButton, Right),
        new(Top_left, Small, castleCenterUpgrade, castleCenterUpgrade, Right),
        new(Bottom_right, Small, castleUpgradeInfo, castleResearchButton, Left),
        new(Bottom_right, Small, confirmWidget, confirmButton, Left),
        new(Center, Big, castleBackButton, castleBackButton, Right, castleBranches),
    ];

    private Step[] TowerLesson =>
    [
        new(Center, Big, towersButton, towersButton, Right),
        new(Top_left, Small, towerBranchButton, towerBranchButton, Right),
        new(Top_left, Small, towerButton, towerButton, Right),
        new(Center, Small, towerResearchInfo, towerResearchButton, Left),
        new(Bottom_right, Small, confirmWidget, confirmButton, Left),
        new(Center, Big, towersBackButton, towersBackButton, Right),
    ];

    private static DataHolder Profile => DataHolder.Link;

    private static int TowerPrice => ScriptableObjectDatabase.Link.GetUpgradeTowerCost(LessonTower, level: 0);

    /// <summary>
    /// Holds only if the thing is not yet owned and can be paid for; otherwise the steps would ask
    /// for a purchase that cannot go through.
    /// </summary>
    private bool CanMakePurchase => tutorialStage == NewPlayer
        ? Profile.GetCastleUpgradeLevel(CastleUpgrades.CastleUpgradeCenter) == 0 && Profile.CanUnlockInfinityUpgrade()
        : !Profile.UnlockTowerHasTower(LessonTower) && Profile.CanSpendCrystals(TowerPrice);

    public override void Hide(bool withAnimation)
    {
        base.Hide(withAnimation);
        OnTutorialProgress();
    }

    public override void OnTutorialProgress()
    {
        if (tutorialStage is not (NewPlayer or TowerLessonDue))
            return;

        // Asked before CanMakePurchase, which turns false once the player has bought the thing,
        // with the step that leads back still to come.
        if (IsTeaching)
            Play(tutorialStage == NewPlayer ? CastleLesson : TowerLesson);
        else if (CanMakePurchase)
            Greet();
        else
            MarkDone();
    }

    private void Greet()
    {
        Show(true);
        awaitColliderClick = true;
        // Drops what an earlier step spoke of, so the message and portrait go by the panel's usual
        // subjects again.
        stepSubjects = [];
        ShowWindow(Center, Big);
        Block();
        ShowCharacter(Right);
        tutorialSubStage++;
    }

    private void Play(Step[] lesson)
    {
        // The greeting leaves the counter at 1, which plays lesson[0].
        var step = lesson[tutorialSubStage - 1];
        awaitColliderClick = false;
        stepSubjects = step.SpeaksOf ?? [];
        ShowWindow(step.Position, step.Size);
        Block(step.Lit, step.Target);
        ShowCharacter(step.Side);
        // In the castle lesson's five steps, playing the fifth raises the counter to 6, which is
        // past the length and ends the lesson.
        if (++tutorialSubStage > lesson.Length)
            MarkDone();
    }

    private void MarkDone()
    {
        tutorialSubStage = 0;
        // Raised before it is written, so the saved stage is the one to come and this lesson is
        // not offered again.
        Prefs.Write(TUTORIAL_STAGE, ++tutorialStage);
    }

    /// <summary>
    /// Lit is left undimmed while only Target takes presses, so a step can light a whole
    /// information panel yet accept just its button. Without SpeaksOf the panel's usual subjects
    /// are kept clear.
    /// </summary>
    private sealed record Step(
        DialogWindowPosition Position, DialogWindowSize Size, Widget Lit, Widget Target, CharacterPosition Side, Widget[]? SpeaksOf = null);
}

/*
 * Presents new monsters one at a time in a window over a stopped battle. A wave's start or a
 * golden monster's spawn ends in Introduce, which queues the monster and opens the window only if
 * it is closed. The player's click then either brings up the next one in the queue or closes the
 * window and lets the battle run again.
 */
namespace Wardkeep.Game.UI;

// The window that stops the battle to present a monster.
public sealed partial class GameTutorialPanel
{
    public const string TUTORIAL_GOLD_UNIT = "tutorial_about_gold_unit";

    private const float timeToWait = 1;
    private const int EmptyProgressWidth = 2;
    private const int FullProgressWidth = 580;

    /// <summary>A golden monster can lead a wave that is itself introduced, so one window may have to wait for another.</summary>
    private readonly Queue<(string Subject, UnitTypes Kind, int Look)> waiting = [];

    /// <summary>
    /// Set on opening if the battle was still running, so that closing the window does not end a
    /// pause that was already on.
    /// </summary>
    private bool needToUnpause;
    private bool canHide = true;

    public required SceneObject newUnitWindow;
    public required Label newUnitDesc;
    public required Label newUnitTitle;
    public required SceneObject newUnitBadge;
    public required SceneObject unitStage;
    public required LastHitEnemyPresenter unitPresenter;
    public required Sprite progress;
    public required SceneObject closeHint;
    public GameSceneUIController pauser = null!;

    public void OnNewUnitClick()
    {
        if (!canHide || !newUnitWindow.Active)
            return;

        // The window stays open and the battle stopped between two introductions; only the last
        // click resumes it.
        if (waiting.Count > 0)
        {
            PresentNext();
            return;
        }

        unitPresenter.Clear();
        newUnitWindow.Active = false;
        HideColliders();
        if (needToUnpause)
            pauser.OnPauseButtonClick();
    }

    private static Introduction? CheckNewUnit(int mission, int wave) =>
        Introduction.All.FirstOrDefault(entry => entry.Mission == mission && entry.Wave == wave);

    private void ShowNewUnit(WaveItem wave)
    {
        if (DataHolder.Link.Mission is not { } mission || CheckNewUnit(mission.Level, wave.WaveNum) is not { } introduction)
            return;

        DataHolder.Link.SetEncyclopediaProgress(introduction.Progress);
        Introduce($"{introduction.Kind}", introduction.Kind, introduction.ModelLevel);
    }

    private void ShowGoldUnit(UnitTypes type)
    {
        if (Prefs.ReadInt(TUTORIAL_GOLD_UNIT) != 0)
            return;

        // Written before the window is shown, so a second golden monster that spawns while the
        // first still waits in the queue is not queued as well.
        Prefs.Write(TUTORIAL_GOLD_UNIT, 1);
        Introduce("Gold_unit", type, UnitBase.GoldenLook);
    }

    private void Introduce(string subject, UnitTypes kind, int look)
    {
        // Must come before the window opens, since PresentNext dequeues without checking and would
        // throw on an empty queue.
        waiting.Enqueue((subject, kind, look));
        if (!newUnitWindow.Active)
            DoNecessaryThings();
    }

    /// <summary>Opens the window over a stopped battle.</summary>
    private void DoNecessaryThings()
    {
        HideWindowAtOnce();
        Block();
        // Block has just started a fade from zero; this stops it and dims fully at once, so it has
        // to follow Block.
        DimAtOnce(spritesAlpha);
        unitPresenter.Owner.SetParent(unitStage, keepWorldPose: false);
        newUnitWindow.Active = true;
        Show(true);
        PresentNext();

        // Read before the click, because the same click serves to stop and to resume: on a paused
        // battle it would set the monsters moving behind the window.
        needToUnpause = !pauser.IsPause;
        if (needToUnpause)
            pauser.OnPauseButtonClick();
    }

    private void PresentNext()
    {
        var (subject, kind, look) = waiting.Dequeue();
        newUnitTitle.Term = $"Tutorial/{subject}_title";
        newUnitDesc.Term = $"Tutorial/{subject}_desc";
        newUnitBadge.Active = look != UnitBase.GoldenLook;
        unitPresenter.SetLastHitUnit(kind, look);
        ShowCharacter(CharacterPosition.Right);

        // The player may be clicking busily when the window opens, and must not close it unread.
        AllowClosing(false);
        progress.Width = EmptyProgressWidth;
        // Runs on the real clock because the battle is stopped while the bar fills; only when it
        // reaches full width can a click close the window.
        Tween.Value(this, () => progress.Width, width => progress.Width = (int)width, FullProgressWidth, timeToWait)
            .OnRealClock()
            .Then(() => AllowClosing(true));
    }

    private void AllowClosing(bool allowed)
    {
        canHide = closeHint.Active = allowed;
        progress.Owner.Active = !allowed;
    }
}

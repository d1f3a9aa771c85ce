/*
 * Ties the battle screen together: OnCreate subscribes to the game's messages, PrepareScreen hides
 * the windows and then opens the screen to input, and OnTearDown unsubscribes. Button handlers
 * change a flag or a panel and then call UpdateTimerData, which works out the speed of time afresh
 * from the whole state. Code that opens or closes a big panel must therefore make that call
 * afterwards, or the clock keeps its former speed.
 */
namespace Wardkeep.Game.UI;

/// <summary>
/// The one controller of the battle screen. This file starts the screen and decides when time stands still;
/// the others hold the head-up display, the towers, the supplies and the end of the battle.
/// </summary>
public sealed partial class GameSceneUIController : Component
{
    public const string ObjectName = "MainDudeOfUI";

    private const int StartFrames = 3;

    /// <summary>
    /// Kept apart from the pause, so a chosen double pace survives pauses and panels and returns
    /// when they end.
    /// </summary>
    private bool isSpeedUp;

    public required Sprite speedButton;
    public required Sprite pauseButton;
    public required SceneObject pauseNotice;
    public required NextWaveButton nextButton;
    public required WavesPresenter wavesPresenter;
    public required MenuWindow menuWindow;
    public required GameTutorialPanel tutorialPanel;
    public required EncyclopediaPanel encyclopediaPanel;
    public required TimeScaleControl timeScaleControl;
    public required BattleMusicPlayer battleMusic;

    /// <summary>The screen is prepared and the loading view is gone.</summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// Holds just the player's own pause; time may also stand still because of a panel while this
    /// is false.
    /// </summary>
    public bool IsPause { get; private set; }

    // Read from the panels themselves, so that closing one never restarts time under another.
    private bool IsShowBigPanel => menuWindow.Owner.Active || encyclopediaPanel.Owner.Active || IsBattleOver;

    public void OnMenuButtonClick()
    {
        // Menu is not part of the hidden sequence, so opening the menu resets its progress.
        CheatClick(BattleButton.Menu);
        menuWindow.Show();
        UpdateTimerData();
    }

    public void OnCloseMenuButtonClick()
    {
        menuWindow.Hide();
        // Time needn't resume here: it stays stopped if the player had paused before opening the
        // menu, or if another big panel is still open.
        UpdateTimerData();
    }

    public void OnEncyclopediaButtonClick()
    {
        encyclopediaPanel.Show(false);
        UpdateTimerData();
    }

    public void OnEncyclopediaExit()
    {
        encyclopediaPanel.Hide(false);
        UpdateTimerData();
    }

    public void OnPauseButtonClick()
    {
        CheatClick(BattleButton.Pause);
        IsPause = !IsPause;
        UpdateTimerData();
    }

    public void OnSpeedButtonClick()
    {
        // This press can complete the hidden sequence and win the battle. The speed flag still
        // flips afterwards, but time stays stopped because IsBattleOver then holds.
        CheatClick(BattleButton.Speed);
        EnableSpeedUp(!isSpeedUp);
    }

    public void EnableSpeedUp(bool enable)
    {
        isSpeedUp = enable;
        UpdateTimerData();
    }

    public void OnRestartButtonClick()
    {
        // Without a loader nothing happens, and the restart is not reported either.
        if (LoadingScript.Link is not { } loader)
            return;

        FirebaseInit.RestartClick();
        loader.LoadBattleScene();
    }

    public void OnMainMenuButtonClick() => LoadingScript.Link?.LoadMainMenuScene();

    internal void UpdateTimerData()
    {
        // Stopping outranks speeding up. With speed-up on, a pause stops time, and ending the
        // pause brings back the fast pace, not the normal one. Repeated calls are harmless to the
        // flags, since this method just reads them.
        if (IsPause || IsShowBigPanel)
            timeScaleControl.StopTime();
        else if (isSpeedUp)
            timeScaleControl.SpeedUp();
        else
            timeScaleControl.NormalizeSpeed();

        // The notice follows the pause alone, so a panel that stops time doesn't raise it.
        pauseNotice.Active = IsPause;
        pauseButton.SpriteName = ButtonLooks.Round(IsPause);
        speedButton.SpriteName = ButtonLooks.Round(isSpeedUp);
    }

    protected override void OnCreate()
    {
        // Subscribing here, ahead of the first frame, lets the display hear values sent while the
        // screen is still being prepared. Each listener needs its twin in OnTearDown, with the
        // same message type.
        Messenger.AddListener(GameEvents.CASTLE_HP_UPDATE, HpUpdate);
        Messenger.AddListener(GameEvents.CASTLE_SHIELD_UPDATE, ShieldUpdate);
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieEnd, ObjectDied);
        Messenger<DropArea>.AddListener(GameEvents.CLICK_DROP_AREA, OnDropAreaClick);
        Messenger.AddListener(GameEvents.CLICK_CLEAR_DROP_AREA, ClearDropArea);
        Messenger<TowerBase>.AddListener(GameEvents.TowerClick, OnTowerClick);
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, EnergyUpdate);
        Messenger<int>.AddListener(GameEvents.SOULS_UPDATE, SoulsUpdate);
        Messenger<int>.AddListener(GameEvents.HP_FLASK_UPDATE, HPFlashUpdate);
        Messenger<int>.AddListener(GameEvents.SHIELD_UPDATE, ShieldUpdate);
        Messenger.AddListener(GameEvents.AllEnemiesKilled, AllEnemiesKilled);
        Messenger.AddListener(GameEvents.UnitsOverflow, ShowLansAboutOverflow);
    }

    protected override void OnFirstFrame() => StartRoutine(PrepareScreen());

    protected override void OnTearDown()
    {
        // Mirrors OnCreate line for line; a listener left behind would let the messenger call into
        // a controller that has been torn down.
        Messenger.RemoveListener(GameEvents.CASTLE_HP_UPDATE, HpUpdate);
        Messenger.RemoveListener(GameEvents.CASTLE_SHIELD_UPDATE, ShieldUpdate);
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieEnd, ObjectDied);
        Messenger<DropArea>.RemoveListener(GameEvents.CLICK_DROP_AREA, OnDropAreaClick);
        Messenger.RemoveListener(GameEvents.CLICK_CLEAR_DROP_AREA, ClearDropArea);
        Messenger<TowerBase>.RemoveListener(GameEvents.TowerClick, OnTowerClick);
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, EnergyUpdate);
        Messenger<int>.RemoveListener(GameEvents.SOULS_UPDATE, SoulsUpdate);
        Messenger<int>.RemoveListener(GameEvents.HP_FLASK_UPDATE, HPFlashUpdate);
        Messenger<int>.RemoveListener(GameEvents.SHIELD_UPDATE, ShieldUpdate);
        Messenger.RemoveListener(GameEvents.AllEnemiesKilled, AllEnemiesKilled);
        Messenger.RemoveListener(GameEvents.UnitsOverflow, ShowLansAboutOverflow);
    }

    /// <summary>The windows begin active behind the loading view, so that they hear the battle's start values.</summary>
    private IEnumerator<Wait> PrepareScreen()
    {
        // Gives the windows three frames to run their own start-up while active, before they are
        // hidden below.
        for (var i = 0; i < StartFrames; i++)
            yield return Wait.NextFrame;

        // New towers are created under this object, so it is looked up before IsReady lets the hot
        // keys through.
        towersMap = World.Current.Find(TowersObjectName);
        winWindow.Hide();
        loseWindow.Hide();
        menuWindow.Hide();
        tutorialPanel.Hide(true);
        encyclopediaPanel.Hide(true);
        lansHints.Hide();
        lansAboutOwerflow.Hide();
        ClearDropArea();
        wavesPresenter.Init();
        nextButton.Init();

        // A key that reached one of the windows while they were still active has stopped the clock.
        UpdateTimerData();
        // Set before the broadcast, so that whoever reacts to the loading view's end finds the
        // screen ready.
        IsReady = true;
        // The mode allows for no listener, so a battle can start with no loading view waiting.
        Messenger.Broadcast(GameEvents.HideLoadingView, MessengerMode.DONT_REQUIRE_LISTENER);
        battleMusic.Play();
    }
}

namespace Wardkeep.Game.UI;

/// <summary>The overlay of both scenes' lessons: it dims and blocks all but one control, points at that, and shows a message.</summary>
public partial class TutorialPanel : Component, IPanelControl
{
    public const string TUTORIAL_STAGE = DataHolder.TUTORIAL_STAGE;

    protected const int NewPlayer = 0;

    private static readonly Vector2 bigWindowSize = new(600, 300);
    private static readonly Vector2 smallWindowSize = new(300, 150);
    private static readonly (Vector2 Room, float FontSize) BigText = (new(530, 250), 35);
    private static readonly (Vector2 Room, float FontSize) SmallText = (new(256, 116), 30);

    // One layout serves both scenes' overlays, and fills these in.
    public Widget messageWindow = null!;
    public Label messageLabel = null!;
    public Sprite rightCharacter = null!;
    public Sprite leftCharacter = null!;
    public SceneObject clickHint = null!;

    public float timeToAnimateSprites = 0.3f;
    public Vector2 topLeftPosition = new(-400, 370);
    public Vector2 topRightPosition = new(400, 370);
    public Vector2 bottomLeftPosition = new(-400, -370);
    public Vector2 bottomRightPosition = new(400, -370);

    protected int tutorialStage;
    protected int tutorialSubStage;

    private Tween? windowTweener;

    /// <summary>Where the line under the message stands in the message's usual shape.</summary>
    private float? clickHintY;

    public enum DialogWindowPosition { Center, Top_left, Top_right, Bottom_left, Bottom_right }

    public enum DialogWindowSize { Big, Small }

    /// <summary>A click anywhere goes on to the next step.</summary>
    public bool awaitColliderClick
    {
        get => clickHint.Active;
        protected set => clickHint.Active = value;
    }

    /// <summary>The overlay speaks, or dims and blocks the screen.</summary>
    public virtual bool HoldsTheScreen => Owner.Active && (colliders.Active || messageWindow.Alpha > 0);

    /// <summary>The script has begun and has steps left.</summary>
    public virtual bool IsTeaching => false;

    public virtual void OnTutorialProgress() => Log.Error("Tutorial progress");

    public virtual void Show(bool withAnimation) => Owner.Active = true;

    public virtual void Hide(bool withAnimation) => Owner.Active = false;

    public void OnBlackColliderClick()
    {
        if (awaitColliderClick)
            OnTutorialProgress();
    }

    /// <summary>Fades the whole overlay away.</summary>
    public virtual void HideColliders()
    {
        windowTweener?.Stop();
        windowTweener = messageWindow.FadeTo(0, timeToAnimateSprites);
        FadeBandsAway();
        HideCharacter();
    }

    public void HideCharacter()
    {
        speaker = null;
        leftCharacter.Owner.Active = rightCharacter.Owner.Active = false;
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.TutorialProgressed, OnTutorialProgress);
        Messenger.AddListener(GameEvents.TutorialHide, HideColliders);
    }

    protected override void OnFirstFrame()
    {
        tutorialStage = Prefs.ReadInt(TUTORIAL_STAGE);
        tutorialSubStage = 0;
        finger.Owner.Active = false;
    }

    protected override void OnTearDown()
    {
        Messenger.RemoveListener(GameEvents.TutorialProgressed, OnTutorialProgress);
        Messenger.RemoveListener(GameEvents.TutorialHide, HideColliders);
    }

    /// <summary>Lans speaks from that side, or from the other where that gives him more room.</summary>
    protected void ShowCharacter(CharacterPosition side)
    {
        speaker = side;
        PlaceMessageAndPortrait();
    }

    /// <summary>Slides the current step's message into a place.</summary>
    protected virtual void ShowWindow(DialogWindowPosition position, DialogWindowSize size)
    {
        var isBig = size == DialogWindowSize.Big;
        var slide = (isBig ? bigWindowSize.X : smallWindowSize.Y) / 2;
        var (place, comesFrom) = position switch
        {
            DialogWindowPosition.Top_left => (topLeftPosition, Vector2.UnitX),
            DialogWindowPosition.Top_right => (topRightPosition, -Vector2.UnitX),
            DialogWindowPosition.Bottom_left => (bottomLeftPosition, Vector2.UnitX),
            DialogWindowPosition.Bottom_right => (bottomRightPosition, -Vector2.UnitX),
            _ => (Vector2.Zero, Vector2.UnitY),
        };

        HideWindowAtOnce();
        (messagePlace, messageSlide) = (place, comesFrom * slide);
        messageWindow.Size = usualMessageSize = isBig ? bigWindowSize : smallWindowSize;
        var hint = clickHint.Require<Widget>();
        hint.Y = clickHintY ??= hint.Y;
        (messageLabel.Size, messageLabel.FontSize) = isBig ? BigText : SmallText;
        messageLabel.X = 0;
        messageLabel.Text = Localization.Get($"Tutorial/Tutorial_{tutorialStage}_{tutorialSubStage}").Replace("\\n", "\n");
        windowTweener = new TweenSequence(this)
            .Next(messageWindow.FadeTo(1, timeToAnimateSprites))
            .Alongside(Tween.Value(this, () => messageSlide, value => messageSlide = value, Vector2.Zero, timeToAnimateSprites));
    }

    protected void HideWindowAtOnce()
    {
        windowTweener?.Stop();
        messageWindow.Alpha = 0;
    }
}

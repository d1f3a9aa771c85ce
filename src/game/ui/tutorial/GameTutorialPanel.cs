namespace Wardkeep.Game.UI;

/// <summary>The battle's overlay. This file leads a new player through the first tower; the other introduces monsters.</summary>
public sealed partial class GameTutorialPanel : TutorialPanel
{
    private const int FirstStep = 100;
    private const int LastStep = 110;

    public Sprite messageSprite = null!;
    public required Widget crossbowTower;
    public required Widget evolveButton;
    public required Widget wawesButton;
    public required SceneObject towerAttackExplanation;

    /// <summary>The faces of the aiming card's three choices, and the tower panel's buttons whose marks they repeat.</summary>
    public Sprite[] targetingFaces = [], targetingButtons = [];
    public required SceneObject consumableExplanation;

    /// <summary>Covers the menu button and its neighbours while the field is open: the later steps need the clock running.</summary>
    public required SceneObject menuCollider;

    /// <summary>The marker on the chosen pedestal or tower, which the steps from the build window on speak of.</summary>
    public SceneObject? chosenPlace;

    public int imageWidth = 180;

    public override bool HoldsTheScreen => base.HoldsTheScreen || newUnitWindow.Active;

    public override bool IsTeaching => tutorialStage == NewPlayer && tutorialSubStage is > FirstStep and <= LastStep;

    public override void Hide(bool withAnimation)
    {
        base.Hide(withAnimation);
        OnTutorialProgress();
    }

    public override void OnTutorialProgress()
    {
        if (tutorialStage != NewPlayer || tutorialSubStage is < FirstStep or > LastStep)
            return;

        SkipWhatCannotBeBought();
        Log.Info($"Lesson step {tutorialSubStage}");
        menuCollider.Active = tutorialSubStage == 104;
        towerAttackExplanation.Active = tutorialSubStage == 106;
        MarkTheTowersAim();
        consumableExplanation.Active = tutorialSubStage == 108;
        PlayStep();
        tutorialSubStage++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnStart, ShowNewUnit);
        Messenger<UnitTypes>.AddListener(GameEvents.GoldenUnitSpawned, ShowGoldUnit);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (tutorialStage == NewPlayer)
            tutorialSubStage = FirstStep;

        towerAttackExplanation.Active = consumableExplanation.Active = menuCollider.Active = newUnitWindow.Active = false;
    }

    protected override void OnTearDown()
    {
        base.OnTearDown();
        Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnStart, ShowNewUnit);
        Messenger<UnitTypes>.RemoveListener(GameEvents.GoldenUnitSpawned, ShowGoldUnit);
    }

    protected override IEnumerable<Rect> GroundShown() => PlaceArea.Chosen(chosenPlace) is { IsEmpty: false } area ? [area] : [];

    private static bool IsOnOffer(Widget card) => card.Owner.Require<TowerButtonCreator>().IsOnOffer;

    // The card looks like the panel's own choices, so it marks what the tower aims at as the panel does, not a choice of none.
    private void MarkTheTowersAim()
    {
        foreach (var (face, button) in targetingFaces.Zip(targetingButtons))
            face.SpriteName = button.SpriteName;
    }

    /// <summary>A step that lets only one button be pressed would hold the player for ever if that button did nothing.</summary>
    private void SkipWhatCannotBeBought() => tutorialSubStage = tutorialSubStage switch
    {
        105 when !IsOnOffer(crossbowTower) => LastStep,
        107 when !IsOnOffer(evolveButton) => 108,
        _ => tutorialSubStage,
    };

    private void PlayStep()
    {
        switch (tutorialSubStage)
        {
            case FirstStep or 106 or 108:
                Show(true);
                Block();
                Explain();
                break;
            case 101:
                Explain();
                break;
            case 102:
                Explain("drop_zone_square");
                break;
            case 103:
                Explain("drop_zone_round");
                break;
            case 105:
                AskToPress(crossbowTower, CharacterPosition.Right);
                break;
            case 107:
                AskToPress(evolveButton, CharacterPosition.Left);
                break;
            case 109:
                AskToPress(wawesButton, CharacterPosition.Right);
                break;
            default:
                LeaveToPlayer();
                break;
        }
    }

    private void Explain(string picture = Sprite.Nothing)
    {
        awaitColliderClick = true;
        Say(picture, CharacterPosition.Right);
    }

    private void AskToPress(Widget control, CharacterPosition side)
    {
        awaitColliderClick = false;
        Block(control, control);
        Say(Sprite.Nothing, side);
    }

    private void LeaveToPlayer()
    {
        awaitColliderClick = false;

        // The press that starts the battle may have opened an introduction, which has taken the overlay over.
        if (!newUnitWindow.Active)
            HideColliders();
    }

    private void Say(string picture, CharacterPosition side)
    {
        ShowWindow(DialogWindowPosition.Center, DialogWindowSize.Big);
        ShowCharacter(side);
        messageSprite.SpriteName = picture;
        messageSprite.Width = picture == Sprite.Nothing ? 0 : imageWidth;
        messageLabel.Width -= messageSprite.Width;
        messageLabel.X = messageSprite.Width / 2;
    }
}

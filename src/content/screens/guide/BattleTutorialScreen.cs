/*
 * Builds the overlay that explains the first battle, and the window that presents a new monster.
 * Build makes the cards and the window and gives them to a GameTutorialPanel, together with
 * widgets of the battle screen that the explanations concern. Those widgets must exist before
 * Build runs, as some are passed in and others are found on the canvas by name. The panel then
 * takes the clicks and the escape key.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the first battle's explanations, and of the window that introduces a monster.</summary>
internal static class BattleTutorialScreen
{
    private const float CardWidth = 750;

    /// <param name="choices">The build window's cards and its words on the pedestal, which the step that asks for a tower speaks of.</param>
    public static GameTutorialPanel Build(
        Widget canvas, Widget crossbow, Widget[] choices, Widget evolve, Widget start, Sprite[] targeting, LastHitEnemyPresenter presenter)
    {
        var overlay = new TutorialOverlay(canvas);
        // The offsets are half the cover's size, so it fills the top right corner exactly and is
        // solid to clicks there. Its key catcher has an empty action, so an escape that reaches it
        // does nothing.
        var cover = overlay.Root.AddGroup("MenuCover", 450, 130).Solid().Pinned(Pivots.TopRight, -225, -65);
        cover.Owner.Add(new KeyCatcher(onEscape: () => { }));

        var introduction = overlay.Root.AddPanel("Introduction");
        var window = introduction.AddSprite("Window", "window_parchment", 800, 820).At(0, -20);
        var stage = window.AddSprite("Stage", "card_navy", 700, 400).At(0, 130);
        stage.AddSprite("glow", 640, 370).Tinted(Color.Hex(0x6fb2f5, 0.55f));
        var model = stage.AddGroup("Model");
        var badge = stage.AddSprite("Badge", "badge_red", 330, 58).At(0, -200);
        badge.AddText("Tutorial/New_monster", 296, 44, TextStyle.Light.Sized(32)).OnOneLine();

        // Initializers run from top to bottom, so AddTargetingCard must stay above the line that
        // reads faces. The progress bar starts with no width and shares its place with the closing
        // hint.
        var panel = new GameTutorialPanel
        {
            messageSprite = overlay.Message.AddSprite("Picture", Sprite.Nothing, 0, 160).At(-186, 0),
            crossbowTower = crossbow,
            evolveButton = evolve,
            wawesButton = start,
            towerAttackExplanation = AddTargetingCard(overlay.Root, out var faces),
            targetingFaces = faces,
            targetingButtons = targeting,
            consumableExplanation = AddSuppliesCard(overlay.Root),
            menuCollider = cover.Owner,
            newUnitWindow = introduction.Owner,
            newUnitTitle = window.AddRibbon(null, 760).Caption(),
            newUnitDesc = window.AddLabel("Description", 690, 200, TextStyle.Prose.Sized(38)).At(0, -208),
            newUnitBadge = badge.Owner,
            unitStage = model.Owner,
            unitPresenter = presenter,
            progress = window.AddSprite("Progress", "bar_fill_blue", 0, 20).At(0, -345),
            closeHint = window.AddText("Tutorial/Continue", 600, 44, TextStyle.Ink.Sized(32)).OnOneLine().At(0, -345).Owner,
        };
        // Named finds widgets by the names their own layouts give them, such as LevelUp in
        // TowerCards or WaveCounter in WaveControls. Renaming one there means renaming it here and
        // in the list below.
        panel.subjects =
        [
            .. TutorialOverlay.Named(canvas, "Targeting", "LevelUp", "Evolve1", "Evolve2", "Flask", "Shield", "Supplies"),
            .. choices,
            window,
        ];
        panel.landmarks = TutorialOverlay.Named(
            canvas, "Purse", "CastleBar", "Encyclopedia", "Speed", "Pause", "Menu", "WaveCounter", "CurrentWave", "NextWave1", "NextWave2",
            "NextWave3", "NextWave", "BuildWindow", "Block", "Sell");
        introduction.OnClick(panel.OnNewUnitClick);
        start.OnClick(panel.OnTutorialProgress);
        // Escape takes the same path as a click on the introduction.
        return overlay.Attach(panel, onEscape: panel.OnNewUnitClick);
    }

    private static Sprite AddCard(Widget overlay, string name) => overlay.AddSprite(name, "card_navy", CardWidth, 260);

    private static SceneObject AddTargetingCard(Widget overlay, out Sprite[] faces)
    {
        var card = AddCard(overlay, "Targeting");
        // The enum drives the whole card: its order sets the columns and the indexes of faces, and
        // its names form the sprite names and terms. Closest, for example, gives icon_closest and
        // GameScene/Targeting_Closest, so a new style needs both.
        var styles = Enum.GetValues<TargetingStyle>();
        faces = new Sprite[styles.Length];
        foreach (var (index, style) in styles.Index())
        {
            // With three styles the columns take 2 * 232 + 220 = 684 of the card's 750.
            var column = card.AddGroup($"{style}").At(Placing.Spread(index, styles.Length, 232), 0);
            faces[index] = column.AddIcon("round_button_normal", 110).At(0, 50);
            faces[index].AddIcon($"icon_{style}".ToLowerInvariant(), 60);
            column.AddText($"GameScene/Targeting_{style}", 220, 96, TextStyle.Light.Sized(32)).At(0, -62).LineSpacing = 1.05f;
        }

        return card.Owner;
    }

    private static SceneObject AddSuppliesCard(Widget overlay)
    {
        var card = AddCard(overlay, "Supplies");
        AddSupply(card, "Flask", "hp_potion_consumable", y: 57);
        AddSupply(card, "Shield", "shield_consumable", y: -57);
        return card.Owner;
    }

    /// <summary>
    /// The name serves as widget name and as the stem of two shop terms, so Flask reads
    /// Shop/Flask_title and Shop/Flask_desc.
    /// </summary>
    private static void AddSupply(Widget card, string name, string icon, float y)
    {
        // TextX is the text's left edge: the text runs from -220 to 350, inside the card's half
        // width of 375, and starts 20 right of the round icon.
        const float TextX = -220, TextWidth = 570;
        var row = card.AddGroup(name).At(0, y);
        row.AddIcon("round_button_normal", 104).At(-292, 0).AddIcon(icon, 70);
        row.AddText($"Shop/{name}_title", TextWidth, 42, TextStyle.Heading.Sized(34))
            .OnOneLine().Aligned(TextAlign.Left).At(Pivots.Left, TextX, 30);
        var effect = row.AddText($"Shop/{name}_desc", TextWidth, 60, TextStyle.LightProse.Sized(30)).Aligned(TextAlign.Left, top: true);
        effect.At(Pivots.Left, TextX, -24).LineSpacing = 1;
    }
}

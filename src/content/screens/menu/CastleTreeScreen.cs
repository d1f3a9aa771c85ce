/*
 * Builds the castle upgrade window on the given canvas and returns the panel that runs it. Build
 * lays out the tree and the card, then creates CastleUpgradePanel, whose initializer calls AddArm
 * for each arm; AddArm turns one shared arm shape into places and has AddNode make the discs. A
 * later child lies over an earlier one, so the order of calls is also the stacking. Press handlers
 * come last because they call into the finished panel. The menu's safeAreaManager must be set
 * before Build runs.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the castle tree: six arms that wind out from the centre, beside a card about the selected node.</summary>
public static class CastleTreeScreen
{
    /// <summary>
    /// Sets the angle between arms, 360 / 6 = 60 degrees. Build has to call AddArm once for each
    /// index from 0 to 5, or the ring gets a gap or two arms in one place.
    /// </summary>
    private const int Arms = 6;
    private const float CenterSize = 138;
    private const float NodeSize = 82;

    /// <summary>Where the first arm's nodes lie: their distance from the centre and their angle in degrees.</summary>
    private static readonly (float Radius, float Angle)[] Arm = [(136, 0), (200, 27), (255, 48), (302, 66), (338, 83)];

    /// <summary>The window is wider than it is high, and so is the tree.</summary>
    private static readonly Vector2 Stretch = new(1.1f, 0.94f);

    public static CastleUpgradePanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("CastleUpgradePanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(920, 820).At(-238, -35);
        window.AddRibbon("MainMenu/Castle");
        var tree = window.AddGroup("Tree").At(0, -16);
        tree.AddIcon("glow", 720).Tinted(Color.Hex(0x6fb2f5, 0.3f));
        // Added before the nodes so that the links run beneath them. The group stays at the tree's
        // centre, which lets AddArm use the same coordinates for links and nodes.
        var links = tree.AddGroup("Links");

        var card = screen.AddWindow(456, 820).At(470, -35);
        card.Owner.Name = "UpgradeInfo";
        // Frame carries the offset and Information, whose transform the panel receives, moves
        // inside it. At a local y of InfoYWithButton the two cancel out and the block is centred
        // on the card.
        var block = card.AddGroup("Frame").At(0, -CastleUpgradePanel.InfoYWithButton).AddGroup("Information");
        var button = card.AddPriceButton("Research", out var action, out var price, out _).At(0, -300);
        action.Term = "MainMenu/Research";
        block.AddSprite("divider", 340, 14).At(0, 26);
        screen.AddBackButton(menu);
        menu.safeAreaManager.RightEdge.Add(card);

        var panel = screen.Owner.Add(new CastleUpgradePanel
        {
            myPanel = screen,
            mainMenu = menu,
            centerUpgrade = AddNode(tree, "Center", "castle_icon", CenterSize, Vector2.Zero),
            hpUpUpgrades = AddArm(tree, links, 0, "HpUp", "heart_icon"),
            regenUpgrades = AddArm(tree, links, 1, "Regen", "regen_icon"),
            essenceUpgrades = AddArm(tree, links, 2, "Essence", "soul_icon"),
            reflectUpgrades = AddArm(tree, links, 3, "Reflect", "reflect_icon"),
            metalUpgrades = AddArm(tree, links, 4, "StartResources", "energy_icon"),
            weaponUpgrades = AddArm(tree, links, 5, "Towers", "tower_icon"),
            selector = tree.AddIcon("selector_ring", 0).Owner,
            upgradePicture = block.AddIcon("round_button_normal", 170).At(0, 280).AddIcon("castle_icon", 108),
            upgradeName = block.AddLabel("Name", 390, 100, TextStyle.Ink.Sized(44)).At(0, 140),
            levelLabel = block.AddLabel("Level", 390, 44, TextStyle.Prose.Sized(34)).OnOneLine().At(0, 68),
            descLabel = block.AddLabel("Description", 384, 230, TextStyle.Prose.Sized(32)).Aligned(TextAlign.Center, top: true).At(0, -110),
            infoTransform = block.Transform,
            researchButton = button,
            costLabel = price,
            costDesciptionLabel = action,
            blockCollider = screen.AddBlocker(),
        });
        button.OnClick(panel.OnResearchButton);
        // Takes the centre node as well as the arms; OfType drops the nulls that come from
        // children without a CastleUpgradeVisual, such as the glow and the links.
        foreach (var node in tree.Owner.Children.Select(child => child.Get<CastleUpgradeVisual>()).OfType<CastleUpgradeVisual>())
            node.bg.OnClick(() => panel.OnUpgradeClick(node));

        return panel;
    }

    private static CastleUpgradeVisual[] AddArm(Widget tree, Widget links, int arm, string name, string icon)
    {
        var nodes = new CastleUpgradeVisual[Arm.Length];
        var previous = Vector2.Zero;
        foreach (var (index, (radius, angle)) in Arm.Index())
        {
            // Sine goes to x and cosine to y, so angle 0 points straight up and angles grow
            // clockwise. The first node of arm 1 stands at 60 degrees and radius 136: (117.8, 68),
            // stretched to about (129.6, 63.9).
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(angle + arm * 360f / Arms));
            var place = new Vector2(sine, cosine) * radius * Stretch;
            var node = nodes[index] = AddNode(tree, $"{name}{index + 1}", icon, NodeSize, place);
            node.link = links.AddLink(previous, place);
            node.label = node.bg.AddLabel("Level", 30, 36, TextStyle.Light.Sized(30)).OnOneLine().At(25, -25);
            node.label.ShowNumber(index + 1);
            previous = place;
        }

        return nodes;
    }

    /// <summary>
    /// Leaves link and label unset; AddArm fills them for its own nodes, so the centre gets neither
    /// here.
    /// </summary>
    private static CastleUpgradeVisual AddNode(Widget tree, string name, string icon, float size, Vector2 place)
    {
        var disc = tree.AddMedallion(name, size, out var border).At(place.X, place.Y);
        return disc.Owner.Add(new CastleUpgradeVisual { bg = disc, border = border, picture = disc.AddIcon(icon, size * 0.64f) });
    }
}

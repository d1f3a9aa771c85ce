/*
 * Builds the tower screen: family buttons, one drawn tree for each family, and a card with the
 * details of a tower. The info card and the selector ring come first, because the families share
 * both. AddFamily then draws a tree through TowerTreeDrawing and ties its medallions to a
 * TowerBranchVisual. Build gathers the branches into the TowersPanel, and connects the family
 * buttons once that panel exists. A click on a medallion goes to its branch, and a click on a
 * family button goes to the panel.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the tower tree: five family buttons over the chosen family's tree, beside a card about one tower.</summary>
public static class TowerTreeScreen
{
    private const int Families = 5;
    private const float FamilyWidth = 156;
    private const float FamilyHeight = 116;
    /// <summary>
    /// Taken off on both sides, this leaves each tree 860 - 44 = 816 by 602 - 44 = 558 units.
    /// </summary>
    private const float TreeMargin = 22;

    public static TowersPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("TowersPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(920, 820).At(-238, -35);
        window.AddRibbon("MainMenu/Towers");
        var field = window.AddSprite("Trees", "inset_navy", 860, 602).At(0, -80);
        // The group sits where the field sits, so positions inside it are measured from the same
        // point as positions inside the trees.
        var selector = window.AddGroup("Selection").At(field.X, field.Y).AddIcon("selector_ring", 0).Owner;
        var info = AddInfoCard(screen, menu.safeAreaManager);
        screen.AddBackButton(menu);

        // The order counts twice: it sets the place of each family's button, and it must match the
        // indices by which the branches are assigned below. Mortar1 at index 2 gets the third
        // button and becomes mortarBranch.
        TowerType[] roots = [TowerType.Crossbow1, TowerType.IceCrystal1, TowerType.Mortar1, TowerType.Ion1, TowerType.Synergy1];
        // The array makes the query run once. Left as a query, it would build the widgets again
        // each time it was read.
        var branches = roots.Select((root, index) => AddFamily(window, field, index, root, info, selector)).ToArray();
        var panel = screen.Owner.Add(new TowersPanel
        {
            myPanel = screen,
            mainMenu = menu,
            arrowBranch = branches[0],
            crystalBranch = branches[1],
            mortarBranch = branches[2],
            ionBranch = branches[3],
            synergyBranch = branches[4],
            selector = selector,
            blockCollider = screen.AddBlocker(),
        });
        // The branch was added to the owner of its button's sprite, so that sprite can be fetched
        // back from there.
        foreach (var branch in branches)
            branch.Owner.Require<Sprite>().OnClick(() => panel.OnTowerBranchClick(branch));

        return panel;
    }

    private static TowerBranchVisual AddFamily(
        Widget window, Widget field, int index, TowerType root, TowerInfoWindow info, SceneObject selector)
    {
        // The size must be given here, because TowerTreeDrawing works out its medallions and
        // spacing from the size of the room.
        var tree = field.AddGroup($"{root}Tree", field.Width - 2 * TreeMargin, field.Height - 2 * TreeMargin);
        // The trees of the families lie over one another in the same field, so each starts out
        // transparent.
        tree.Alpha = 0;
        var towers = new TowerTreeDrawing(tree, root);
        var face = window.AddSprite($"{root}Branch", "panels_bg_dark_blue", FamilyWidth, FamilyHeight);
        face.At(Placing.Spread(index, Families, FamilyWidth + 20), 290).AddSprite("glow", 140, 104).Tinted(Color.Hex(0x8fc4ff, 0.6f));
        var branch = face.Owner.Add(new TowerBranchVisual
        {
            picture = face.AddSprite("Picture", root.ToString(), FamilyWidth, FamilyHeight - 14),
            border = face.AddSprite("Border", "main_frame", FamilyWidth, FamilyHeight),
            locker = face.AddIcon("lock_icon", 46).At(50, -28).Owner,
            defaultSelection = towers.Root,
            towersInBranch = towers.Nodes,
            branch = tree,
            towerInfo = info,
            selector = selector,
        });
        // These handlers need the finished branch, which itself needed the medallions, so they
        // come after both.
        foreach (var tower in towers.Nodes)
            tower.bg.OnClick(() => branch.OnTowerClick(tower));

        return branch;
    }

    private static TowerInfoWindow AddInfoCard(Widget screen, SafeAreaManager safeArea)
    {
        var card = screen.AddWindow(456, 820).At(470, -35);
        card.Owner.Name = "TowerInfo";
        safeArea.RightEdge.Add(card);
        var portrait = card.AddSprite("Portrait", "card_navy", 380, 330).At(0, 98);
        // An icon takes a single measure for its size, so the oblong glow is created at 0 and then
        // given its width and height.
        portrait.AddIcon("glow", 0).At(0, 56).Tinted(Color.Hex(0x8fc4ff, 0.6f)).Size = new Vector2(340, 200);
        var button = card.AddPriceButton("Research", out var title, out var price, out var currency).At(0, -311).Silent();
        // Initializers run from top to bottom, so AddLockNote has filled in the reason by the time
        // lockReason reads it. Keep those two in this order.
        var info = card.Owner.Add(new TowerInfoWindow
        {
            towerPicture = portrait.AddIcon(Sprite.Nothing, 190).At(0, 56),
            towerName = card.AddLabel("Name", 380, 56, TextStyle.Ink.Sized(44)).OnOneLine().At(0, 346),
            towerLevel = card.AddLabel("Level", 380, 44, TextStyle.Prose).OnOneLine().At(0, 296),
            towerStats = portrait.AddLabel("Values", 346, 110, TextStyle.Light.Sized(30)).At(0, -94),
            towerAbilities = card.AddLabel("Ability", 384, 166, TextStyle.Prose.Sized(30)).At(0, -160),
            lockNote = AddLockNote(card, out var reason),
            lockReason = reason,
            upgradeButton = button.Owner.Add(new TowerUpgradeButton
            {
                buttonBg = button,
                upgradeTitle = title,
                upgradeCost = price,
                upgradeCostSprite = currency,
            }),
        });
        button.OnClick(info.OnUpgradeButtonClick);
        return info;
    }

    /// <summary>
    /// The note takes the very place of the research button, (0, -311), so the two cannot both be
    /// readable at once. The caller gets the whole note to show or hide, and the label inside it to
    /// fill in.
    /// </summary>
    private static SceneObject AddLockNote(Widget card, out Label reason)
    {
        var note = card.AddSprite("Locked", "inset_parchment", 380, 112).At(0, -311);
        note.AddIcon("lock_icon", 54).At(-150, 0);
        reason = note.AddLabel("Reason", 270, 96, TextStyle.Ink.Sized(30)).At(28, 0);
        return note.Owner;
    }
}

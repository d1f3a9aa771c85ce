namespace Wardkeep.Content.Screens;

/// <summary>The layout of the tower tree: five family buttons over the chosen family's tree, beside a card about one tower.</summary>
public static class TowerTreeScreen
{
    private const int Families = 5;
    private const float FamilyWidth = 156;
    private const float FamilyHeight = 116;
    private const float NodeSize = 94;

    private static readonly Vector2 TreeRoom = new(740, 486);
    private static readonly Vector2 WidestSpacing = new(170, 160);

    public static TowersPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("TowersPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(920, 820).At(-238, -35);
        window.AddRibbon("MainMenu/Towers");
        var field = window.AddSprite("Trees", "inset_navy", 860, 602).At(0, -80);
        var selector = window.AddGroup("Selection").At(field.X, field.Y).AddIcon("selector_ring", NodeSize * 1.34f).Owner;
        var info = AddInfoCard(screen, menu.safeAreaManager);
        screen.AddBackButton(menu);

        TowerType[] roots = [TowerType.Crossbow1, TowerType.IceCrystal1, TowerType.Mortar1, TowerType.Ion1, TowerType.Synergy1];
        var branches = roots.Select((root, index) => AddFamily(window, index, field.AddGroup($"{root}Tree"), root, info, selector)).ToArray();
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
        foreach (var branch in branches)
            branch.Owner.Require<Sprite>().OnClick(() => panel.OnTowerBranchClick(branch));

        return panel;
    }

    private static TowerBranchVisual AddFamily(Widget window, int index, Widget tree, TowerType root, TowerInfoWindow info, SceneObject selector)
    {
        tree.Alpha = 0;
        var towers = AddTowers(tree, root);
        var face = window.AddSprite($"{root}Branch", "panels_bg_dark_blue", FamilyWidth, FamilyHeight);
        face.At(Placing.Spread(index, Families, FamilyWidth + 20), 290).AddSprite("glow", 140, 104).Tinted(Color.Hex(0x8fc4ff, 0.6f));
        var branch = face.Owner.Add(new TowerBranchVisual
        {
            picture = face.AddIcon(root.ToString(), FamilyHeight - 14),
            border = face.AddSprite("Border", "main_frame", FamilyWidth, FamilyHeight),
            locker = face.AddIcon("lock_icon", 46).At(50, -28).Owner,
            defaultSelection = towers[0],
            towersInBranch = towers,
            branch = tree,
            towerInfo = info,
            selector = selector,
        });
        foreach (var tower in towers)
            tower.bg.OnClick(() => branch.OnTowerClick(tower));

        return branch;
    }

    private static TowerSelecterMainMenu[] AddTowers(Widget tree, TowerType root)
    {
        var grid = new TowerTreeGrid(ScriptableObjectDatabase.Link.TowerTypesTree, root);
        var spacing = Vector2.Min(TreeRoom / Vector2.Max(grid.Extent, Vector2.One), WidestSpacing) * new Vector2(1, -1);
        Vector2 PlaceOf(TowerType tower) => (grid.CellOf(tower) - grid.Extent / 2) * spacing;

        var links = tree.AddGroup("Links");
        return
        [
            .. grid.Towers.Select(entry =>
            {
                var place = PlaceOf(entry.Tower);
                var node = AddTower(tree, entry.Tower, place);
                if (entry.Parent is { } parent)
                    node.link = links.AddLink(PlaceOf(parent), PlaceOf(parent) with { Y = place.Y }, place);

                return node;
            }),
        ];
    }

    private static TowerSelecterMainMenu AddTower(Widget tree, TowerType tower, Vector2 place)
    {
        var disc = tree.AddMedallion(tower.ToString(), NodeSize, out var border).At(place.X, place.Y);
        var picture = disc.AddSprite("Picture", tower.ToString(), NodeSize * 0.86f, NodeSize * 0.86f).At(0, 2);
        return disc.Owner.Add(new TowerSelecterMainMenu { MyTowerType = tower, bg = disc, border = border, picture = picture });
    }

    private static TowerInfoWindow AddInfoCard(Widget screen, SafeAreaManager safeArea)
    {
        var card = screen.AddWindow(456, 820).At(470, -35);
        card.Owner.Name = "TowerInfo";
        safeArea.RightEdge.Add(card);
        var sheet = card.AddSprite("Statistics", "card_navy", 394, 156).At(0, 30);
        var button = card.AddPriceButton("Research", out var title, out var price, out var currency).At(0, -314).Silent();
        var info = card.Owner.Add(new TowerInfoWindow
        {
            towerPicture = card.AddIcon("round_button_normal", 150).At(-122, 200).AddIcon(Sprite.Nothing, 130).At(0, 4),
            towerName = card.AddLabel("Name", 390, 92, TextStyle.Ink.Sized(44)).At(0, 330),
            towerLevel = card.AddLabel("Level", 230, 60, TextStyle.Ink.Sized(42)).OnOneLine().At(78, 200),
            towerStats = sheet.AddLabel("Values", 350, 124, TextStyle.Light.Sized(31)).Aligned(TextAlign.Left),
            towerAbilities = card.AddLabel("Ability", 390, 184, TextStyle.Prose.Sized(30)).At(0, -150),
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
}

namespace Wardkeep.Content.Screens;

/// <summary>The layout of the selected tower's panel: its statistics at the bottom left, its choices at the bottom right.</summary>
internal sealed class TowerWindow
{
    private const float BlockWidth = 500;
    private const float BlockHeight = 568;
    private const float TextWidth = BlockWidth - 72;

    /// <summary>The choices' reach from their anchor: right to the last card's edge, left to the first's, up to the targeting.</summary>
    private const float ChoicesRight = 122, ChoicesLeft = 2 * TowerUpgrades.ButtonSpacing + 98 + 24, ChoicesTop = TowerCards.Height / 2 + 112;
    private const float ChoicesLow = 20 + TowerCards.Height / 2;

    private readonly Widget header;

    public TowerWindow(Widget canvas)
    {
        var panel = canvas.AddPanel("TowerPanel");
        panel.Clips = true;
        var left = panel.AddGroup("Statistics").Pinned(Pivots.BottomLeft, 24 + BlockWidth / 2, 0);
        StatsBlock = left.AddSprite("Block", "window_parchment", BlockWidth, BlockHeight).Yielding().At(Pivots.Bottom, 0, 10);
        header = StatsBlock.AddGroup("Fold", BlockWidth, 92).At(0, BlockHeight - 54);
        Name = header.AddLabel("Name", TextWidth - 64, 64, TextStyle.Ink.Sized(42)).Aligned(TextAlign.Left).At(-32, 0);
        Arrow = header.AddIcon("round_button_normal", 60).At(TextWidth / 2 - 26, 0).AddIcon("icon_down", 32);
        var numbers = StatsBlock.AddSprite("Numbers", "inset_parchment", TextWidth + 16, 172).Explained("Tips/Attack_speed").Yielding().At(0, 380);
        Level = numbers.AddLabel("Level", TextWidth - 24, 40, TextStyle.Ink.Sized(32)).Aligned(TextAlign.Left).At(0, 58);
        Stats = AddStats(numbers);
        Ability = StatsBlock.AddLabel("Ability", TextWidth, 148, TextStyle.Prose.Sized(30)).Aligned(TextAlign.Left).At(0, 212);
        Ability.LineSpacing = 1.1f;

        Sell = left.AddButton("Sell", "GameScene/Sell", TextWidth + 16, Kit.RedButton, height: 84).At(0, 96);
        Sell.Caption().At(-106, 0).Width = 180;
        SellEnergy = Sell.AddPrice("Energy", "energy_icon", 90, 28, 0);
        SellSouls = Sell.AddPrice("Souls", "soul_icon", 44, 160, 0);

        var right = panel.AddGroup("Choices").Pinned(Pivots.BottomRight, -ChoicesRight, ChoicesLow);
        var (upgrades, targeting) = (AddUpgrades(right), AddTargeting(right));
        Panel = panel.Owner.Add(new TowerInfoPanel { towerUpgrades = upgrades, buttons = targeting });

        // A card's tip shows above the targeting row rather than over it, so that what the tower aims at stays in sight while
        // the mouse rests on a card, as it does after each evolution.
        var aim = targeting[0].Owner.Parent!.Require<Widget>();
        foreach (var card in (Widget[])[upgrades.upgradeSprite, upgrades.evolve1.bgSprite, upgrades.evolve2.bgSprite])
            card.Owner.Require<HoverTip>().clearOf = aim;
        panel.Owner.Add(new GivesWay { blocks = [left.Owner, right.Owner], layouts = Layouts() });
    }

    public TowerInfoPanel Panel { get; }
    public Sprite StatsBlock { get; }
    public Label Name { get; }
    public Sprite Arrow { get; }
    public Label Level { get; }
    public Label Stats { get; }
    public Label Ability { get; }
    public Sprite Sell { get; }
    public Label SellEnergy { get; }
    public Label SellSouls { get; }

    public void Connect(GameSceneUIController controller)
    {
        var upgrades = Panel.towerUpgrades;
        upgrades.gameSceneUIController = controller;
        upgrades.upgradeSprite.OnClick(controller.LevelUpButtonClick);
        upgrades.evolve1.bgSprite.OnClick(upgrades.TransfomationClick1);
        upgrades.evolve2.bgSprite.OnClick(upgrades.TransfomationClick2);
        Panel.buttons[0].OnClick(Panel.ClosestClick);
        Panel.buttons[1].OnClick(Panel.WeakestClick);
        Panel.buttons[2].OnClick(Panel.StrongestClick);
        header.OnClick(controller.OnSwitchClick);
        Sell.OnClick(controller.OnSellButtonClick);
    }

    /// <summary>
    /// The statistics at the bottom left and the choices at the bottom right, so that the tower shows between or above them;
    /// unless the chosen place lies there, then swapped, or one of them at the top, on the same side as the other or across.
    /// </summary>
    private static GivesWay.Spot[][] Layouts()
    {
        // The statistics block, as tall as it is, only just fits above the choices on the same side, and in a 4:3 window
        // only right against the edge fits beside the start button.
        const float StatsAcross = 24 + BlockWidth / 2, AtTheEdge = 6 + BlockWidth / 2, Left = BattleDisplay.BesideTheSupplies;
        const float StatsDown = -BattleDisplay.BelowTheTopRow + 6 - BlockHeight - 10, ChoicesDown = -BattleDisplay.BelowTheTopRow - ChoicesTop;
        GivesWay.Spot[] stats =
        [
            new(Pivots.BottomLeft, new(StatsAcross, 0)), new(Pivots.BottomRight, new(-StatsAcross, 0)),
            new(Pivots.TopLeft, new(Left + (BlockWidth / 2), StatsDown)), new(Pivots.TopRight, new(-AtTheEdge, StatsDown)),
            new(Pivots.TopLeft, new(AtTheEdge, StatsDown)),
        ];
        GivesWay.Spot[] choices =
        [
            new(Pivots.BottomRight, new(-ChoicesRight, ChoicesLow)), new(Pivots.BottomLeft, new(ChoicesLeft, ChoicesLow), 24),
            new(Pivots.TopRight, new(-ChoicesRight, ChoicesDown)), new(Pivots.TopLeft, new(Left + ChoicesLeft - 24, ChoicesDown), Left),
        ];

        // By index into the lists above.
        (int Stats, int Choices)[] pairs = [(0, 0), (1, 1), (3, 0), (2, 1), (4, 1), (0, 2), (1, 3), (2, 0), (3, 1), (4, 0)];
        return [.. pairs.Select(pair => (GivesWay.Spot[])[stats[pair.Stats], choices[pair.Choices]])];
    }

    private static Label AddStats(Widget field)
    {
        const float LineHeight = 36;
        string[] icons = ["damage_icon", "rate_icon", "range_icon"];
        var lines = field.AddGroup("Lines").At(0, -20);
        foreach (var (index, icon) in icons.Index())
            lines.AddIcon(icon, 34).At(28 - TextWidth / 2, -Placing.Spread(index, icons.Length, LineHeight));

        return lines.AddLabel("Stats", TextWidth - 64, 3 * LineHeight, TextStyle.Ink.Sized(30))
            .OnOneLine().Aligned(TextAlign.Left).At(24, 0);
    }

    private static TowerUpgrades AddUpgrades(Widget parent)
    {
        var row = parent.AddGroup("Upgrades");
        return row.Owner.Add(new TowerUpgrades
        {
            upgradeSprite = row.AddLevelUpCard(-2 * TowerUpgrades.ButtonSpacing, out var price),
            upgradeCost = price,
            evolve1 = row.AddEvolutionCard("Evolve1", -TowerUpgrades.ButtonSpacing),
            evolve2 = row.AddEvolutionCard("Evolve2", 0),
        });
    }

    private static Sprite[] AddTargeting(Widget parent)
    {
        const float Width = 520;
        var bar = parent.AddSprite("Targeting", "pill_navy", Width, 84).Yielding().At(98 - Width / 2, TowerCards.Height / 2 + 70);
        bar.AddText("GameScene/Targeting", 170, 60, TextStyle.Heading.Sized(32)).At(-148, 0).LineSpacing = 1;
        return
        [
            bar.AddRoundButton("Closest", "icon_closest", 96).Explained("GameScene/Targeting_Closest").At(Width / 2 - 252, 0),
            bar.AddRoundButton("Weakest", "icon_weakest", 96).Explained("GameScene/Targeting_Weakest").At(Width / 2 - 148, 0),
            bar.AddRoundButton("Strongest", "icon_strongest", 96).Explained("GameScene/Targeting_Strongest").At(Width / 2 - 44, 0),
        ];
    }
}

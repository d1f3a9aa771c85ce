namespace Wardkeep.Content.Screens;

/// <summary>The head-up display's layout: currencies and supplies on the left, the castle's bar, buttons on the right.</summary>
internal sealed class BattleDisplay
{
    private const float TopRow = -68;
    private const float BarWidth = 480;
    private const float BarFillWidth = BarWidth - 28;
    private const float ButtonSize = 96;

    /// <summary>
    /// What a window that opens at the top keeps clear, in the interface's units: the top row of controls, with the start
    /// button under it, down from the screen's top edge, and the supplies along the left edge and the waves along the right.
    /// </summary>
    public const float BelowTheTopRow = 124, BelowTheStartButton = 200, BesideTheSupplies = 168, BesideTheWaves = 368;

    private readonly Sprite book;
    private readonly Sprite menu;
    private readonly Widget[] corners;

    public BattleDisplay(Widget canvas, CastleTarget castleHealth)
    {
        var purse = canvas.AddSprite("Purse", "card_parchment", 384, 88).Yielding().Pinned(Pivots.TopLeft, 216, TopRow);
        Energy = purse.AddAmount("Energy", "energy_icon", 200, TextStyle.Ink.Sized(44), -74, 0);
        Souls = purse.AddAmount("Souls", "soul_icon", 136, TextStyle.Ink.Sized(44), 104, 0);
        Energy.Owner.Parent!.Require<Widget>().Explained("Tips/Energy").Yielding();
        Souls.Owner.Parent!.Require<Widget>().Explained("Tips/Souls").Yielding();

        var supplies = canvas.AddGroup("Supplies").Pinned(Pivots.TopLeft, 84, -196);
        Flask = AddSupply(supplies, "Flask", "hp_potion_consumable").Explained("Shop/Flask_desc");
        Shield = AddSupply(supplies, "Shield", "shield_consumable").Explained("Shop/Shield_desc").At(0, -140);
        ShieldCooldown = Shield.Owner.Find("Cooldown")!.Require<Sprite>();

        var castle = canvas.AddGroup("CastleBar", BarWidth, 96).Explained("Tips/Castle").Yielding().Pinned(Pivots.Top, 12, TopRow + 6);
        AddAlarm(castle, castleHealth);
        CastleBar = castle.AddBar("Bar", "castle_hp_bar", BarWidth, 64, 0, 0);
        castle.AddIcon("castle_icon", 92).At(-BarWidth / 2 - 14, 0);
        AddStar(castle, share: 0.25f);
        SecondStar = AddStar(castle, share: 0.5f);
        ThirdStar = AddStar(castle, share: 0.75f);

        var buttons = canvas.AddGroup("Buttons").Pinned(Pivots.TopRight, -72, TopRow);
        book = buttons.AddRoundButton("Encyclopedia", "book_icon", ButtonSize).Explained("MainMenu/Encyclopedia").At(-312, 0);
        Speed = buttons.AddRoundButton("Speed", "icon_speed", ButtonSize).Explained("Tips/Speed").At(-208, 0);
        Pause = buttons.AddRoundButton("Pause", "icon_pause", ButtonSize).Explained("Tips/Pause").At(-104, 0);
        menu = buttons.AddRoundButton("Menu", "icon_menu", ButtonSize).Explained("Tips/Menu");

        OpeningHint = AddOpeningHint(canvas);
        PauseNotice = AddPauseNotice(canvas);
        corners = [purse, supplies, castle, buttons];
    }

    /// <summary>The controls in the screen's corners and along its top.</summary>
    public IEnumerable<SceneObject> Corners => corners.Select(control => control.Owner);

    /// <summary>What stands over the field from the start of a battle.</summary>
    public IEnumerable<SceneObject> Controls => [.. corners.Select(control => control.Owner), OpeningHint];

    public Label Energy { get; }
    public Label Souls { get; }
    public Sprite Flask { get; }
    public Sprite Shield { get; }
    public Sprite ShieldCooldown { get; }
    public Sprite CastleBar { get; }
    public Sprite SecondStar { get; }
    public Sprite ThirdStar { get; }
    public Sprite Speed { get; }
    public Sprite Pause { get; }
    public SceneObject OpeningHint { get; }
    public SceneObject PauseNotice { get; }

    public void Connect(GameSceneUIController controller)
    {
        Flask.OnClick(controller.OnHpButtonClick);
        Shield.OnClick(controller.OnShieldButtonClick);
        Speed.OnClick(controller.OnSpeedButtonClick);
        Pause.OnClick(controller.OnPauseButtonClick);
        book.OnClick(controller.OnEncyclopediaButtonClick);
        menu.OnClick(controller.OnMenuButtonClick);
    }

    private static Sprite AddStar(Widget bar, float share) => bar.AddIcon("star", 54).At((share - 0.5f) * BarFillWidth, -32);

    /// <summary>One glow is too faint over grass, so three lie side by side.</summary>
    private static void AddAlarm(Widget bar, CastleTarget castle)
    {
        const int Glows = 3;
        var alarm = bar.AddGroup("Alarm");
        for (var index = 0; index < Glows; index++)
            alarm.AddSprite("glow", 620, 280).Tinted(Color.Hex(0xff1408)).At(Placing.Spread(index, Glows, 150), 0).Stretched = true;

        alarm.Alpha = 0;
        alarm.Owner.Add(new CastleAlarm(castle, alarm));
    }

    /// <summary>It stands where the start button will be, unless a build place lies there; then at the foot, lower or aside.</summary>
    private static SceneObject AddOpeningHint(Widget canvas)
    {
        const float Aside = 420;
        (Vector2, Vector2)[] spots =
        [
            (Pivots.Top, new(12, -180)), (Pivots.Bottom, new(12, 170)), (Pivots.Top, new(12, -300)),
            (Pivots.Bottom, new(12 - Aside, 170)), (Pivots.Bottom, new(12 + Aside, 170)),
        ];
        var hint = canvas.AddSprite("OpeningHint", "rounded", 700, 100).Tinted(Color.Hex(0x14203a, 0.85f)).Pinned(Pivots.Top, 12, -180);
        hint.AddText("GameScene/Opening", 670, 46, TextStyle.Heading.Sized(36)).OnOneLine().At(0, 20);
        hint.AddText("GameScene/Opening_view", 670, 38, TextStyle.LightProse.Sized(30)).OnOneLine().At(0, -22);
        hint.Owner.Add(new OffThePlaces { spots = spots });
        return hint.Owner;
    }

    /// <summary>At the foot of the screen, aside where a build place lies there, or else under the start button.</summary>
    private static SceneObject AddPauseNotice(Widget canvas)
    {
        const float Aside = 420;
        (Vector2, Vector2)[] spots =
        [
            (Pivots.Bottom, new(-46, 56)), (Pivots.Bottom, new(-46 - Aside, 56)), (Pivots.Bottom, new(-46 + Aside, 56)),
            (Pivots.Top, new(12, -270)),
        ];
        var notice = canvas.AddSprite("PauseNotice", "pill_navy", 270, 72).Pinned(Pivots.Bottom, -46, 56);
        notice.AddIcon("icon_pause", 36).At(-88, 0);
        notice.AddText("GameScene/Paused", 170, 50, TextStyle.Heading.Sized(38)).OnOneLine().At(22, 0);
        notice.Owner.Add(new OffThePlaces { spots = spots });
        return notice.Hidden().Owner;
    }

    private static Sprite AddSupply(Widget parent, string name, string icon)
    {
        var button = parent.AddSprite(name, "round_button_normal", 120, 120).Solid();
        button.AddIcon(icon, 80);
        var cooldown = button.AddSprite("Cooldown", "circle", 100, 100).Tinted(TextStyle.Navy.WithAlpha(0.75f));
        (cooldown.FillMode, cooldown.FilledShare) = (FillMode.Radial, 0);
        var badge = button.AddSprite("Stock", "pill_navy", 70, 52).At(48, -40);
        badge.AddLabel("Count", 54, 36, TextStyle.Light.Sized(32)).OnOneLine().ShowNumber(0);
        return button;
    }
}

/*
 * Builds a book of monsters, towers and characters, with tabs that choose a section and, within
 * it, a season or a tower family. AddGrid and AddCast make one button for each enum value and
 * record it in entries. The constructor then reads entries to give EncyclopediaPanel its default
 * buttons, its lists and its companion pairs, so the sections must be built before the panel.
 * Clicks are bound last, because their handlers belong to the panel. The caller finishes the
 * screen with ClosedBy.
 */
using Kind = Wardkeep.Game.Foundation.UnitTypes;

namespace Wardkeep.Content.Screens;

/// <summary>The layout of the encyclopedia: tabs over a grid of entries, beside the page of the chosen one.</summary>
internal sealed class EncyclopediaScreen
{
    private const float Height = 880;
    private const float FieldWidth = 740;
    /// <summary>
    /// Leaves a tower branch's tab, 90 high, 9 below the section tabs and 8 above the field.
    /// </summary>
    private const float SubTabY = 238;

    // In the order in which the campaign opens them.
    private static readonly Kind[] Summer =
    [
        Kind.TitanFragment, Kind.Titan, Kind.Spiderling, Kind.SpiderEgg, Kind.BroodMother, Kind.KillerBee, Kind.ShadowWatcher,
        Kind.Fenrir, Kind.Treant, Kind.Mimic, Kind.Takshaka, Kind.Fafnir, Kind.Nidhogg,
    ];

    /// <summary>
    /// The order is also that of the grid, and the first kind's button becomes the season's
    /// default.
    /// </summary>
    private static readonly Kind[] Winter =
    [
        Kind.GoblinVenom, Kind.GoblinMage, Kind.GoblinFrost, Kind.GoblinTorch, Kind.TimeBunny, Kind.ThreeTailedWolf,
        Kind.BearWarrior, Kind.SnowMonster, Kind.IceWolf, Kind.IceWathcer, Kind.IceSpider, Kind.ShardS, Kind.IceGuardianS,
        Kind.IceGuardianM, Kind.FlyingHead, Kind.IceGuardianL, Kind.IceGuardianXL, Kind.ShardXL, Kind.ElementalSorceress,
    ];

    private static readonly Character[] Cast =
    [
        Character.Lans, Character.Princess, Character.Elder, Character.CursedElder, Character.Olivia, Character.Mortifer, Character.Сhiona,
    ];

    /// <summary>Entries that open together with another one.</summary>
    private static readonly Dictionary<Enum, Enum> Companions = new()
    {
        [Kind.IceWolf] = Kind.SnowMonster,
        [Kind.IceWathcer] = Kind.SnowMonster,
        [Kind.IceSpider] = Kind.SnowMonster,
        [Kind.ShardXL] = Kind.IceGuardianXL,
        [Character.CursedElder] = Character.Olivia,
    };

    /// <summary>
    /// Boxed enums are equal only if both type and value match, so a tower, a monster and a
    /// character with the same number keep separate entries.
    /// </summary>
    private readonly Dictionary<Enum, EncyclopediaButton> entries = [];
    private readonly Sprite close;

    public EncyclopediaScreen(Widget canvas)
    {
        var screen = canvas.AddPanel("EncyclopediaPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(810, Height).At(-295, -60);
        window.AddRibbon("MainMenu/Encyclopedia");
        var monsters = AddSection(window, 0, "Monsters", "Encyclopedia/Monsters");
        var towers = AddSection(window, 1, "Towers", "MainMenu/Towers");
        var characters = AddSection(window, 2, "Characters", "Encyclopedia/Characters");
        var summer = AddSeason(monsters.connectingWidget, 0, "Summer", Summer);
        var winter = AddSeason(monsters.connectingWidget, 1, "Winter", Winter);
        // ToArray matters: AddFamily adds widgets and fills entries, so a lazy query would build
        // the families too late, and again each time it is read.
        var families = BuildTowerPanel.towerTypes.Select((root, index) => AddFamily(towers.connectingWidget, index, root)).ToArray();
        AddCast(characters.connectingWidget);

        var page = screen.AddWindow(570, Height).At(412, -60);
        var stage = page.AddSprite("Stage", "card_navy", 490, 390).At(0, 130);
        stage.AddSprite("glow", 470, 370).Tinted(Color.Hex(0x6fb2f5, 0.55f));
        var text = page.AddScrollingText("Description", 490, 312, TextStyle.Prose.Sized(32)).Owner.Require<Widget>().At(4, -240);
        close = page.AddCloseButton();
        close.X -= 16;

        // Each lookup in entries throws if its key was never put in a grid, so whatever Companions
        // names must also stand in one of the lists above.
        Panel = screen.Owner.Add(new EncyclopediaPanel
        {
            unitPresenter = stage.AddModelPresenter(466, 366),
            characterTexture = stage.AddSprite("Portrait", Sprite.Nothing, 305, 366).At(0, -1),
            unitNameLabel = page.AddLabel("Name", 450, 64, TextStyle.Ink.Sized(46)).OnOneLine().At(0, 368),
            descLabel = text.Caption(),
            scrollPanel = text.Owner.Require<ScrollView>(),
            enemiesTab = monsters,
            towersTab = towers,
            charactersTab = characters,
            summerTab = summer,
            winterTab = winter,
            defaultSummerButton = entries[Summer[0]],
            defaultWinterButton = entries[Winter[0]],
            towerBranches = families,
            towerButtons = [.. entries.Where(entry => entry.Key is TowerType).Select(entry => entry.Value)],
            buttons = InOpeningOrder([.. Summer, .. Winter]),
            characterButtons = InOpeningOrder([.. Cast]),
            companionButtons = [.. Companions.Select(pair => (entries[pair.Key], entries[pair.Value]))],
        });
        Bind([monsters, towers, characters], Panel.OnTopTabClick);
        Bind([summer, winter], Panel.ChangeSeason);
        Bind([.. families.Select(family => family.Tab)], Panel.ChangeTowerBranch);
        foreach (var entry in entries.Values)
            entry.bg.OnClick(() => Panel.OnButtonClick(entry)).Button().sound = "PageTurn";
    }

    public EncyclopediaPanel Panel { get; }

    /// <summary>Says what the close button and the cancel key do.</summary>
    public EncyclopediaPanel ClosedBy(Action exit)
    {
        // The constructor binds neither way out, so this has to be called, and only once, as each
        // call adds another key catcher.
        close.OnClick(exit);
        Panel.Owner.Add(new KeyCatcher(exit));
        return Panel;
    }

    private static void Bind(EncyclopediaTab[] tabs, Action<EncyclopediaTab> handler)
    {
        // Each pass has its own tab variable, so each handler reports the tab it was made for.
        foreach (var tab in tabs)
            tab.bg.OnClick(() => handler(tab));
    }

    private static EncyclopediaTab AddSection(Widget window, int index, string name, string term)
    {
        // Three tabs of 242 at steps of 249 span 2 * 249 + 242 = 740, the width of the field
        // below.
        var face = window.AddButton(name, term, 242, height: 80).At(Placing.Spread(index, 3, 249), 332);
        return AddTab(face, window.AddGroup($"{name}Page"), fontSize: 34);
    }

    /// <summary>
    /// Pairs a tab's face with the page it opens, which starts invisible. The face must already
    /// stand in its final place, because its position is copied to the caption just once, when the
    /// caption moves from the face to the face's parent.
    /// </summary>
    private static EncyclopediaTab AddTab(Sprite face, Widget page, float fontSize)
    {
        page.Alpha = 0;
        var caption = face.Caption().OnOneLine();
        caption.FontSize = fontSize;

        // A resting tab is half faded; its caption stands beside it and stays bright, or the tab would look disabled.
        face.Owner.Parent!.AddChild(caption.At(face.X, face.Y).Owner);
        return face.Owner.Add(new EncyclopediaTab { bg = face, connectingWidget = page });
    }

    private static Sprite AddField(Widget section, string name) => section.AddSprite(name, "inset_navy", FieldWidth, 590).At(0, -110);

    /// <summary>A place in a centred grid whose last row is centred too.</summary>
    private static Vector2 Cell(int index, int count, int columns, Vector2 spacing)
    {
        // Rows are rounded up: 13 kinds in 5 columns give (13 + 4) / 5 = 3 rows, and the last
        // holds min(5, 13 - 10) = 3. Y is negated so that row 0 is at the top.
        int row = index / columns, rows = (count + columns - 1) / columns;
        var inRow = Math.Min(columns, count - row * columns);
        return new Vector2(Placing.Spread(index % columns, inRow, spacing.X), -Placing.Spread(row, rows, spacing.Y));
    }

    /// <summary>
    /// Lists a tower, then each child followed at once by its own descendants. The recursion ends
    /// only at towers without children, so the tree must have no cycles.
    /// </summary>
    private static IEnumerable<TowerType> FamilyOf(TowerType tower) =>
        ScriptableObjectDatabase.Link.TowerTypesTree.GetTowerChildrens(tower).SelectMany(FamilyOf).Prepend(tower);

    /// <summary>
    /// Leaves out companions, which reach the panel as pairs instead, and keeps the order of the
    /// rest: 13 summer and 19 winter kinds less 4 companions give 28 buttons.
    /// </summary>
    private EncyclopediaButton[] InOpeningOrder(Enum[] items) => [.. items.Except(Companions.Keys).Select(item => entries[item])];

    private EncyclopediaTab AddSeason(Widget section, int index, string name, Kind[] kinds)
    {
        var field = AddField(section, $"{name}Field");
        // More than 15 kinds need a fourth row. At 170 it would overflow the field's height of
        // 590; at 141 the four rows take 3 * 141 + 131 = 554.
        AddGrid(field, [.. kinds], columns: 5, spacing: new Vector2(141, kinds.Length > 15 ? 141 : 170));
        var face = section.AddButton(name, $"Encyclopedia/{name}", 280, height: 70).At(Placing.Spread(index, 2, 296), SubTabY);
        return AddTab(face, field, fontSize: 32);
    }

    private (EncyclopediaTab Tab, EncyclopediaButton Default) AddFamily(Widget section, int index, TowerType root)
    {
        var field = AddField(section, $"{root}Field");
        // Hidden here because a branch's tab shows a picture instead of a caption and so doesn't
        // go through AddTab.
        field.Alpha = 0;
        Enum[] family = [.. FamilyOf(root)];
        // Nine towers fill three rows of three; a larger family gets six narrower columns, which
        // take 5 * 119 + 111 = 706 of the field's 740.
        var isLarge = family.Length > 9;
        AddGrid(field, family, columns: isLarge ? 6 : 3, spacing: isLarge ? new Vector2(119, 160) : new Vector2(200, 180));

        var face = section.AddSprite($"{root}Branch", "card_blue", 136, 90);
        face.At(Placing.Spread(index, BuildTowerPanel.towerTypes.Count, 150), SubTabY);
        face.AddSprite("Picture", $"{root}", 80, 80);
        // The root is sure to have an entry, since FamilyOf puts it first and AddGrid has already
        // run.
        return (face.Owner.Add(new EncyclopediaTowerTab { bg = face, connectingWidget = field }), entries[root]);
    }

    private void AddGrid(Widget field, Enum[] items, int columns, Vector2 spacing)
    {
        // The smaller spacing sets the size, so neighbouring discs stay apart in both directions.
        var size = 0.93f * MathF.Min(spacing.X, spacing.Y);
        foreach (var (index, item) in items.Index())
        {
            var disc = field.AddMedallion($"{item}", size, out var border);
            disc.Position = Cell(index, items.Length, columns, spacing);
            // An item listed twice would silently replace its earlier button here, leaving that
            // one on screen without a click handler.
            entries[item] = disc.Owner.Add(new EncyclopediaButton
            {
                bg = disc,
                frame = border,
                icon = disc.AddSprite("Picture", $"{item}", size * 0.84f, size * 0.84f),
                boxCollider = disc.Owner.Require<HitBox>(),
            });
        }
    }

    private void AddCast(Widget section)
    {
        const float CardWidth = 170, CardHeight = 198;
        var field = section.AddSprite("CastField", "inset_navy", FieldWidth, 684).At(0, -63);
        foreach (var (index, character) in Cast.Index())
        {
            var card = field.AddSprite($"{character}", "panels_bg_dark_blue", CardWidth, CardHeight).Solid();
            // Seven characters make a row of four and a centred row of three; the upper row takes
            // 3 * 179 + 170 = 707 of the field's 740.
            card.Position = Cell(index, Cast.Length, columns: 4, new Vector2(179, 240));
            entries[character] = card.Owner.Add(new EncyclopediaCharacterButton
            {
                bg = card,
                icon2 = card.AddSprite("Picture", $"{character}_portrait", CardWidth - 16, CardHeight - 12),
                frame = card.AddSprite("main_frame", CardWidth, CardHeight),
                boxCollider = card.Owner.Require<HitBox>(),
            });
        }
    }
}

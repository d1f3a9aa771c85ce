/*
 * Builds the window in which a random level is set up, and decorates the button that belongs to
 * it. Build lays out the rows first, because RandomLevelInfoWindow needs their labels, marks and
 * buttons, and binds the presses last, because the handlers are methods of that window. AddRunes
 * needs the finished window, so it comes after Build.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the random level's window, with the map on the left and the choices on the right, and of its button.</summary>
internal static class RandomLevelScreen
{
    private const float ChoicesX = 322;
    private const float RowWidth = 660;
    private const float ValueX = 156;
    private const float MarkScale = 0.62f;

    public static RandomLevelInfoWindow Build(Widget missions)
    {
        var view = missions.AddPanel("RandomLevelInfo");
        // Starts transparent.
        view.Alpha = 0;
        view.AddShade();
        var window = view.AddWindow(1370, 820).At(0, -35);
        window.AddRibbon("MainMenu/Random_level", 760);
        var frame = window.AddGroup("Map").At(-332, -14);
        var preview = frame.AddPicture("Preview", 596, 596);
        // Added after the preview, so it lies over it and covers 12 units of the picture on each
        // side.
        frame.AddSprite("main_frame", 620, 620);

        var waves = AddRow(window, 0, "Waves", "damage_icon", out var wavesButtons);
        var size = AddRow(window, 1, "Map_size", "map_icon", out var sizeButtons);
        var difficulty = AddRow(window, 2, "Difficulty", "skull_icon", out var difficultyButtons);
        var resources = AddRow(window, 3, "Resources", "energy_icon", out var resourcesButtons);
        window.AddGroup("Season").At(ChoicesX, -142).AddToggleRow("Winter", "MainMenu/Random_winter", RowWidth - 24, out var winter);

        var info = view.Owner.Add(new RandomLevelInfoWindow
        {
            myWidget = view,
            mapPreview = preview,
            sketch = MapSketchArt.Create(),
            wavesCount = AddValue(waves),
            wavesButtons = wavesButtons,
            mapSize = AddValue(size),
            mapSizeButtons = sizeButtons,
            difficulty = AddMarks(difficulty, "skull_icon"),
            difficultyButtons = difficultyButtons,
            resources = AddMarks(resources, "energy_icon"),
            resourcesButtons = resourcesButtons,
            winterCheck = winter,
            mapSaver = RandomMaps.CreateGenerator(),
            balanceCreator = RandomWaves.CreateComposer(),
        });
        Bind(wavesButtons, info.ChangeWaves);
        Bind(sizeButtons, info.ChangeSize);
        Bind(difficultyButtons, info.ChangeDifficulty);
        Bind(resourcesButtons, info.ChangeResources);
        window.AddButton("Start", "MainMenu/Start", 460, Kit.GreenButton, 112).At(ChoicesX, -268)
            .OnClick(info.StartMission).Caption().FontSize = 50;
        window.AddCloseButton().OnClick(info.Hide);
        return info;
    }

    /// <summary>Sets runes on both sides of the button's caption, and one on a medallion at its end.</summary>
    public static void AddRunes(Widget button, RandomLevelInfoWindow window)
    {
        Label Rune(Widget parent, string first, float x)
        {
            var rune = parent.AddLabel("Rune", 60, 50, TextStyle.Heading.Sized(34)).OnOneLine().At(x, 0);
            rune.Text = first;
            return rune;
        }

        var medallion = button.AddIcon("round_button_normal", 100).At(button.Width / 2, 2);
        Label[] runes =
            [Rune(button, "λ", -284), Rune(button, "Ω", -222), Rune(button, "Ψ", 222), Rune(button, "ξ", 284), Rune(medallion, "?", 0)];
        button.Owner.Add(new RandomLevelButton { textLabel = runes, levelWindow = window.myWidget });
    }

    /// <summary>
    /// The handler receives the pressed button itself, so one method serves both steppers of a row.
    /// </summary>
    private static void Bind(Sprite[] buttons, Action<Sprite> change)
    {
        foreach (var button in buttons)
            button.OnClick(() => change(button));
    }

    /// <summary>
    /// The name is both the object's name and the end of the caption's term, so "Map_size" reads
    /// "MainMenu/Map_size" and renaming a row loses its text. Rows are 86 high and 100 apart: the
    /// four lie at y = 253, 153, 53 and -47. The minus button comes first in the array.
    /// </summary>
    private static Sprite AddRow(Widget window, int index, string name, string icon, out Sprite[] buttons)
    {
        var row = window.AddSprite(name, "inset_parchment", RowWidth, 86).At(ChoicesX, 253 - index * 100);
        row.AddIcon(icon, 54).At(-288, 0);
        // The text runs from -250 to -6, just short of the minus disc, whose left edge is at -5.
        row.AddText($"MainMenu/{name}", 244, 72, TextStyle.Ink.Sized(36)).Aligned(TextAlign.Left).At(Pivots.Left, -250, 0).LineSpacing = 1;
        buttons = [AddStepper(row, RandomLevelInfoWindow.Less, "icon_minus", -1), AddStepper(row, "more", "icon_plus", 1)];
        return row;
    }

    private static Sprite AddStepper(Widget row, string name, string glyph, int side)
    {
        // The discs are centred at x = 34 and 278, which leaves 13 units between each of them and
        // the value label, 140 wide.
        var disc = row.AddMedallion(name, 78, out _).At(ValueX + side * 122, 0);
        disc.AddIcon(glyph, 38);
        return disc;
    }

    private static Label AddValue(Widget row) => row.AddLabel("Value", 140, 60, TextStyle.Ink.Sized(48)).OnOneLine().At(ValueX, 0);

    private static SceneObject[] AddMarks(Widget row, string icon)
    {
        // The scale also shrinks offsets inside the group, so MarksX is multiplied by it: a point
        // at MarksX in the group then lands exactly on ValueX.
        var marks = row.AddGroup("Marks").At(ValueX - RandomLevelInfoWindow.MarksX * MarkScale, 0).Scaled(MarkScale);
        // The array runs from grade 1 to grade 3. The marks get no position of their own here.
        return [.. Enumerable.Range(1, 3).Select(grade => marks.AddSprite($"Mark{grade}", icon, 80, 80).Owner)];
    }
}

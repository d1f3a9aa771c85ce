/*
 * Builds the settings window of the main menu and connects it to a SettingsPanel. Build lays out
 * three boxes of rows, the language buttons and the help button, keeping the marks and controls
 * that the rows hand back. It then creates the panel component from them, and connects the clicks
 * and change events last, because their handlers are the panel's own methods. The code here holds
 * no state after Build returns; what a switch does is up to the panel.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the main menu's settings: three boxes of switches over the languages.</summary>
public static class SettingsScreen
{
    private const float BoxWidth = 404;
    /// <summary>
    /// A row is 364 wide, which leaves 40 units of the box's width for the margins.
    /// </summary>
    private const float RowWidth = BoxWidth - 40;
    private const int LanguageColumns = 4;

    private static readonly TextStyle RowStyle = TextStyle.Ink.Sized(34);

    public static SettingsPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("SettingsPanel");
        screen.AddShade();
        var window = screen.AddWindow(1340, 780).At(0, -15);
        window.AddRibbon("MainMenu/Settings");
        screen.AddBackButton(menu);

        var game = AddBox(window, 0, "Settings/Game");
        var sound = game.AddCheckRow("Sound", "Settings/Sound", RowWidth, out var soundMark, RowStyle).At(0, RowY(0));
        var music = game.AddCheckRow("Music", "Settings/Music", RowWidth, out var musicMark, RowStyle).At(0, RowY(1));
        var bars = game.AddCheckRow("HealthBars", "Settings/Health_bars", RowWidth, out var hpMark, RowStyle).At(0, RowY(2));

        var quality = AddBox(window, 1, "Settings/Quality");
        var low = quality.AddRadioRow("Low", "Settings/Low", RowWidth, out var lowMark, RowStyle).At(0, RowY(0));
        var medium = quality.AddRadioRow("Medium", "Settings/Medium", RowWidth, out var mediumMark, RowStyle).At(0, RowY(1));
        var high = quality.AddRadioRow("High", "Settings/High", RowWidth, out var highMark, RowStyle).At(0, RowY(2));

        var display = AddBox(window, 2, "Settings/Screen");
        // The box and the crest below share one position, so they rely on their two opposite
        // disablers to keep from being shown over each other.
        display.Owner.Add(new MobileDisabler());
        window.AddIcon("logo_crest", 330).At(display.X, display.Y).Owner.Add(new PCDisabler());
        display.AddToggleRow("FullScreen", "Settings/Full_screen", RowWidth, out var fullScreen, RowStyle).At(0, RowY(0));
        display.AddText("Settings/Resolution", RowWidth, 50, RowStyle).OnOneLine().At(0, RowY(1) - 6);
        var picker = display.AddPicker("Resolution", RowWidth, out var resolutions).At(0, RowY(2) + 4);

        var languages = AddLanguages(window);
        var privacy = screen.AddButton("PrivacyPolicy", "Settings/Help", 520).At(0, -412);
        // The panel takes the scene objects of the first box's marks, but the quality marks
        // themselves, so the two groups are not interchangeable here.
        var panel = screen.Owner.Add(new SettingsPanel
        {
            myPanel = screen,
            mainMenuSceneUIController = menu,
            soundMark = soundMark.Owner,
            musicMark = musicMark.Owner,
            hpMark = hpMark.Owner,
            lowMark = lowMark,
            mediumMark = mediumMark,
            highMark = highMark,
            buttons = languages,
            resolutionPicker = resolutions,
            selectedResolutionLabel = picker.Caption(),
            fullScreenToggle = fullScreen,
            blockCollider = screen.AddBlocker(),
        });

        // The handlers can be attached only now, since they are methods of the panel, which in
        // turn needed the finished rows.
        sound.OnClick(panel.OnSoundButtonClick);
        music.OnClick(panel.OnMusicButtonClick);
        bars.OnClick(panel.OnHpBarClick);
        low.OnClick(panel.OnLowClick);
        medium.OnClick(panel.OnMediumClick);
        high.OnClick(panel.OnHighClick);
        privacy.OnClick(panel.OnPrivacyPolicyClick);
        resolutions.Changed += panel.PickResolution;
        fullScreen.Changed += panel.SetFullScreen;
        // The loop variable is new on each turn, so each handler keeps its own language button
        // rather than the last one.
        foreach (var language in languages)
            language.buttonBG.OnClick(() => panel.OnLanguageButtonClick(language));

        return panel;
    }

    /// <summary>
    /// Rows run downwards from 56 in steps of 82: row 0 lies at 56, row 1 at -26 and row 2 at -108.
    /// </summary>
    private static float RowY(int row) => 56 - row * 82;

    /// <summary>
    /// The term serves twice, as the name of the sprite and as the text of the heading. Columns run
    /// from 0 to 2, and the step of 422 is a box's width plus a gap of 18.
    /// </summary>
    private static Sprite AddBox(Widget window, int column, string term)
    {
        var box = window.AddSprite(term, "inset_parchment", BoxWidth, 340).At(Placing.Spread(column, 3, BoxWidth + 18), 148);
        box.AddText(term, RowWidth, 54, TextStyle.Ink.Sized(42)).OnOneLine().At(0, 130);
        return box;
    }

    private static LanguageButton[] AddLanguages(Widget window)
    {
        // Three boxes and the two gaps of 18 between them come to 1248, so this box is as wide as
        // the row of boxes above it.
        var box = window.AddSprite("Languages", "inset_parchment", 3 * BoxWidth + 36, 290).At(0, -185);
        box.AddText("Settings/Language", 600, 54, TextStyle.Ink.Sized(42)).OnOneLine().At(0, 106);
        // Spreading the query into an array runs it once, so each language gets one button, in the
        // order of the enum's values.
        return
        [
            .. Enum.GetValues<LocalizedLanguage>().Select((language, index) =>
            {
                var face = box.AddButton($"Language_{language}", $"Language/{language}", 286, height: 88);
                // Whole-number division gives the row and the remainder gives the column. Index 5
                // lands in column 1 of row 1, at a height of 26 - 102 = -76. More than four
                // languages therefore wrap onto further rows by themselves.
                face.At(Placing.Spread(index % LanguageColumns, LanguageColumns, 302), 26 - index / LanguageColumns * 102);
                return face.Owner.Add(new LanguageButton { myLanguage = language, buttonBG = face });
            }),
        ];
    }
}

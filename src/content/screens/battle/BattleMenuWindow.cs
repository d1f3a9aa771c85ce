/*
 * Builds the battle's menu: two columns of settings, a strip of screen settings under them and a
 * row of buttons at the foot. The constructor lays out the widgets, hands their marks and pickers
 * to a MenuWindow component, and then ties the clicks to that component's methods. What a click
 * does is decided there, not in the layout. The component gets its controller later, from
 * BattleScreen, once the controller exists.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the battle's menu window.</summary>
internal sealed class BattleMenuWindow
{
    private const float ColumnWidth = 460;
    /// <summary>
    /// A column's field is 500 wide (ColumnWidth + 40) and centred 262 from the middle, so it runs
    /// from 12 to 512 and a gap of 24 stays between the two.
    /// </summary>
    private const float ColumnX = 262;
    private const float RowHeight = 78;

    public BattleMenuWindow(Widget canvas)
    {
        var panel = canvas.AddPanel("MenuWindow");
        panel.AddShade();
        var window = panel.AddWindow(1160, 800).At(0, -20);
        window.AddRibbon("GameScene/Menu");

        var game = AddColumn(window, "GameScene/Menu_game", -ColumnX);
        var sound = game.AddCheckRow("Sound", "GameScene/Sound", ColumnWidth, out var soundMark).At(0, RowHeight);
        var music = game.AddCheckRow("Music", "GameScene/Music", ColumnWidth, out var musicMark);
        var bars = game.AddCheckRow("HealthBars", "GameScene/Health_bars", ColumnWidth, out var barsMark).At(0, -RowHeight);

        var quality = AddColumn(window, "GameScene/Quality", ColumnX);
        var low = quality.AddRadioRow("Low", "GameScene/Quality_low", ColumnWidth, out var lowMark).At(0, RowHeight);
        var medium = quality.AddRadioRow("Medium", "GameScene/Quality_medium", ColumnWidth, out var mediumMark);
        var high = quality.AddRadioRow("High", "GameScene/Quality_high", ColumnWidth, out var highMark).At(0, -RowHeight);

        // The width comes to 2 * 262 + 460 + 40 = 1024, so the strip ends flush with the outer
        // edges of the columns, 512 to either side.
        var screen = window.AddSprite("Screen", "inset_parchment", 2 * ColumnX + ColumnWidth + 40, 124).At(0, -132);
        screen.Owner.Add(new MobileDisabler());
        screen.AddToggleRow("FullScreen", "GameScene/Full_screen", ColumnWidth, out var fullScreen).At(-ColumnX, 0);
        var picker = screen.AddPicker("Resolution", ColumnWidth, out var resolutions).At(ColumnX, 0);

        var buttons = window.AddButtonRow(-292);
        var resume = buttons.AddButton("Resume", "GameScene/Resume", 322, Kit.GreenButton);
        var restart = buttons.AddButton("Restart", "GameScene/Restart", 322);
        var leave = buttons.AddButton("MainMenu", "GameScene/Main_menu", 322);

        // The handlers below are bound to this instance, so it has to be assigned before any of
        // them is attached.
        Window = panel.Owner.Add(new MenuWindow
        {
            soundMark = soundMark.Owner,
            musicMark = musicMark.Owner,
            hpBarMark = barsMark.Owner,
            lowMark = lowMark.Owner,
            mediumMark = mediumMark.Owner,
            highMark = highMark.Owner,
            menuButton = leave.Owner,
            resolutionPicker = resolutions,
            selectedResolutionLabel = picker.Caption(),
            fullScreenToggle = fullScreen,
        });
        sound.OnClick(Window.OnSoundButtonClick);
        music.OnClick(Window.OnMusicButtonClick);
        bars.OnClick(Window.OnHpBarsButtonClick);
        low.OnClick(Window.OnLowClick);
        medium.OnClick(Window.OnMediumClick);
        high.OnClick(Window.OnHighClick);
        resolutions.Changed += Window.PickResolution;
        fullScreen.Changed += Window.SetFullScreen;
        resume.OnClick(Window.OnCloseButtonClick);
        restart.OnClick(Window.OnRestartButtonClick);
        leave.OnClick(Window.OnMenuButtonClick);
        window.AddCloseButton().OnClick(Window.OnCloseButtonClick);
    }

    public MenuWindow Window { get; }

    private static Sprite AddColumn(Widget window, string term, float x)
    {
        // Three rows of 78 and 36 to spare make the field 270 high. The caption's centre then lies
        // 175 above the field's, clear of the top edge at 135.
        var field = window.AddSprite("Column", "inset_parchment", ColumnWidth + 40, 3 * RowHeight + 36).At(x, 90);
        field.AddText(term, ColumnWidth, 56, TextStyle.Ink.Sized(42)).At(0, field.Height / 2 + 40);
        return field;
    }
}

/*
 * Builds the mission window inside the missions panel and returns the MissionInfoWindow that fills
 * it. Build creates the parts through AddRow, AddValue and AddMarks while it initializes that
 * component, then connects the story, start and close buttons to its methods. The view begins
 * fully transparent, and nothing here raises its alpha.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the window that describes one mission.</summary>
public static class MissionInfoScreen
{
    private const int Grades = 3;
    /// <summary>
    /// Shared centre of the right-hand column, so that single values and the middle mark of three
    /// line up. Row titles end at -260 + 370 = 110, and a value 180 wide begins at 125.
    /// </summary>
    private const float ValueX = 215;

    private static readonly (float X, float Y, float Size)[] Stars = [(-150, 232, 130), (0, 250, 166), (150, 232, 130)];

    public static MissionInfoWindow Build(Widget missions)
    {
        var view = missions.AddPanel("MissionInfo");
        view.Alpha = 0;
        view.AddShade();
        // Its top edge is the missions panel's, so that its title lies right over the panel's, which the shade darkens.
        var window = view.AddWindow(820, 780).At(0, -15);
        var story = window.AddRoundButton("Story", "icon_story").Explained("Tips/Story").At(-300, -290);
        var info = view.Owner.Add(new MissionInfoWindow
        {
            myWidget = view,
            levelLabel = window.AddRibbon(null).Caption(),
            stars = [.. Stars.Select(star => window.AddIcon("star", star.Size).At(star.X, star.Y))],
            wavesCount = AddValue(AddRow(window, 0, "Waves", "damage_icon")),
            difficulty = AddMarks(AddRow(window, 1, "Difficulty", "skull_icon"), "skull_icon"),
            resurces = AddMarks(AddRow(window, 2, "Resources", "energy_icon"), "energy_icon"),
            mapSize = AddValue(AddRow(window, 3, "Map_size", "map_icon")),
            dialogButton = story.Owner,
        });
        story.OnClick(info.OnDialogButtonClick);
        window.AddButton("Start", "MainMenu/Start", 420, Kit.GreenButton, 112).At(0, -290)
            .OnClick(info.StartMission).Caption().FontSize = 50;
        window.AddCloseButton().OnClick(info.Hide);
        return info;
    }

    /// <summary>
    /// Rows go down by 88 from 104, so the fourth is at -160. The name also completes the term of
    /// the title.
    /// </summary>
    private static Sprite AddRow(Widget window, int index, string name, string icon)
    {
        var row = window.AddSprite(name, "inset_parchment", 700, 76).At(0, 104 - index * 88);
        row.AddIcon(icon, 54).At(-305, 0);
        row.AddText($"MainMenu/{name}", 370, 60, TextStyle.Ink.Sized(40)).OnOneLine().Aligned(TextAlign.Left).At(Pivots.Left, -260, 0);
        return row;
    }

    private static Label AddValue(Widget row) => row.AddLabel("Value", 180, 60, TextStyle.Ink.Sized(48)).OnOneLine().At(ValueX, 0);

    /// <summary>Three marks, each over a faint copy that stays when it is hidden.</summary>
    private static SceneObject[] AddMarks(Widget row, string icon) =>
    [
        .. Enumerable.Range(0, Grades).Select(grade =>
        {
            // Gives 153, 215 and 277 for the three grades. The faint copy is added first to lie
            // beneath, and only the named mark is returned, so switching that off leaves the copy
            // in sight.
            var x = ValueX + Placing.Spread(grade, Grades, 62);
            row.AddIcon(icon, 56).At(x, 0).Tinted(Color.Hex(0x000000, 0.14f));
            return row.AddSprite($"Mark{grade + 1}", icon, 56, 56).At(x, 0).Owner;
        }),
    ];
}

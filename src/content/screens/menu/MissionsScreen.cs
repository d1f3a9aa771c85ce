/*
 * Builds the campaign window and returns its MissionsPanel. Build works out how many tabs the
 * missions need; AddTab makes each tab with its map through AddPack, which places the missions
 * through AddMission. Handlers are attached from the inside out: AddPack connects missions to
 * their pack, and Build connects tabs to the panel once it exists. Mission numbers start at 1 and
 * tab indexes at 0. MissionsPanel.CountMissionPerTab must equal the number of Stops, because tabs
 * are counted with one and filled with the other.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the campaign: a row of tabs over a map on which nine missions lie along a road.</summary>
public static class MissionsScreen
{
    /// <summary>
    /// A zero-based tab index: with nine stops to a map, winter begins at mission 3 * 9 + 1 = 28.
    /// </summary>
    private const int FirstWinterTab = 3;
    private const float WindowWidth = 1230;
    private const float TabSize = 112;
    /// <summary>
    /// Decides with the two widths how many tabs fit: (1230 - 112) / 170 is about 6.6, cut to 6,
    /// plus 1 for the first tab makes 7.
    /// </summary>
    private const float TabSpacing = 170;
    private const float MissionSize = 124;

    /// <summary>
    /// Has to stay above MostTabs: static initializers run in textual order, and MostTabs reads
    /// this array's length. A longer row of tabs also needs more numerals here.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>
    /// The most tabs of nine missions that the row can hold; the campaign has as many as its missions fill. A mission beyond
    /// them could never be chosen.
    /// </summary>
    public static int MostTabs { get; } = Math.Min(Numerals.Length, (int)((WindowWidth - TabSize) / TabSpacing) + 1);

    /// <summary>Points of the road that is drawn on the campaign maps.</summary>
    private static readonly Vector2[] Stops =
    [
        new(-410, 135), new(-205, 170), new(0, 125), new(205, 165), new(415, 95),
        new(340, -125), new(115, -150), new(-110, -115), new(-335, -150),
    ];

    public static MissionsPanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("MissionsPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(WindowWidth, 820).At(0, -35);
        window.AddRibbon("MainMenu/Missions");
        // The highest level stands for the number of missions, so a gap in the levels still gets a
        // place on the map. Max throws if there are no missions.
        var last = ScriptableObjectDatabase.Link.MyMissions.Max(mission => mission.Level);
        // Division rounded up, so a part-full tab counts: at nine to a tab, 20 missions give (20 +
        // 8) / 9 = 3 tabs.
        var count = Math.Min(MostTabs, (last + MissionsPanel.CountMissionPerTab - 1) / MissionsPanel.CountMissionPerTab);
        var tabs = Enumerable.Range(0, count).Select(index => AddTab(window, index, count, last)).ToArray();
        var random = screen.AddButton("RandomLevel", "MainMenu/Random_level", 740, Kit.GreenButton).At(0, -462);
        random.AddIcon("dice_icon", 104).At(-random.Width / 2, 2);
        random.Caption().Width = 380;
        screen.AddBackButton(menu);

        // The two info windows are made inside the initializer, after the tabs and buttons, and so
        // open over them; the blocker comes last to cover those windows too.
        var panel = screen.Owner.Add(new MissionsPanel
        {
            myPanel = screen,
            tabs = tabs,
            randomLevelButton = random.Owner,
            missionInfo = MissionInfoScreen.Build(screen),
            randomLevelInfo = RandomLevelScreen.Build(screen),
            blockCollider = screen.AddBlocker(),
        });
        RandomLevelScreen.AddRunes(random.OnClick(panel.OnRandomLevelClick), panel.randomLevelInfo);
        foreach (var tab in tabs)
            tab.bg.OnClick(() => panel.OnMissionTabClick(tab));

        return panel;
    }

    private static MissionsTab AddTab(Widget window, int index, int count, int lastMission)
    {
        var pack = AddPack(window, index, lastMission);
        var disc = window.AddMedallion($"Tab{index + 1}", TabSize, out var border).At(Placing.Spread(index, count, TabSpacing), 286);
        var progress = disc.AddIcon("progress_ring", TabSize * 0.83f);
        (progress.FillMode, progress.FlipX) = (FillMode.Radial, true);

        var line = disc.AddGroup("Line");
        line.AddSprite("rounded", TabSize, 8).At(0, -TabSize / 2 - 12).Tinted(Color.Hex(0x6fdcff));
        // The spark stands about 52 above the group's origin, so turning the group carries it
        // round the disc.
        var orbit = line.AddGroup("Orbit");
        orbit.AddIcon("spark", 28).At(0, TabSize * 0.46f);
        orbit.Owner.Add(new RotateMissionProgressVisual { delay = 0.35f });

        var label = disc.AddLabel("Numeral", 70, 56, TextStyle.Light.Sized(42)).OnOneLine();
        label.Text = Numerals[index];
        return disc.Owner.Add(new MissionsTab
        {
            label = label,
            progerss = progress,
            border = border,
            bg = disc,
            missionsGroup = pack,
            line = line.Owner,
            startIndex = index * MissionsPanel.CountMissionPerTab,
        });
    }

    /// <summary>The last tab may be part full, and shows only the missions that there are.</summary>
    private static MissionsPack AddPack(Widget window, int tab, int lastMission)
    {
        var map = window.AddSprite($"Pack{tab + 1}", tab < FirstWinterTab ? "campaign_summer" : "campaign_winter", 1148, 588).At(0, -84);
        // The maps of the tabs lie on one another in the same place, so each starts transparent.
        map.Alpha = 0;
        var first = tab * Stops.Length + 1;
        // Take stops at nine or at the last mission, whichever comes first. With 20 missions, tab
        // 2 starts at 19 and takes 2 stops; tab 0 asks for 20 and gets the nine there are.
        var views = Stops.Take(lastMission - first + 1).Select((stop, index) => AddMission(map, first + index, stop)).ToArray();
        var pack = map.Owner.Add(new MissionsPack { views = views, myWidget = map });
        foreach (var view in views)
            view.bg.OnClick(() => pack.OnMissionClick(view));

        return pack;
    }

    /// <summary>
    /// The level goes only into the widget's name. MissionView receives no number here, so the
    /// order of views in the pack has to follow the levels.
    /// </summary>
    private static MissionView AddMission(Widget map, int level, Vector2 stop)
    {
        var disc = map.AddMedallion($"Mission{level}", MissionSize, out var border).At(stop.X, stop.Y);
        var arrow = disc.AddIcon("pointer_arrow", 64).At(0, 88);
        arrow.Owner.Add(new Beckoning(new Vector2(0, 7)));
        return disc.Owner.Add(new MissionView
        {
            bg = disc,
            border = border,
            label = disc.AddLabel("Number", 92, 70, TextStyle.Light.Sized(60)).OnOneLine().At(0, 6),
            stars = [disc.AddIcon("star", 48).At(-44, -48), disc.AddIcon("star", 54).At(0, -60), disc.AddIcon("star", 48).At(44, -48)],
            locker = disc.AddIcon("lock_icon", 50).At(46, 44).Owner,
            nextMark = arrow.Owner,
        });
    }
}

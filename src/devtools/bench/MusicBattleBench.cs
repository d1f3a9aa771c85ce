using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Bench;

/// <summary>
/// The memory of the real game as a player runs it, with a sound device and its music. On a display: an evening's trips from
/// the menu into a mid-campaign battle and back, which must leave nothing behind, and a long battle in a large window, with
/// the pieces changing as they do; beside them, what sound costs in the menu. Without a display, where no window can be
/// driven, the first battle's lesson waits for the player instead.
/// </summary>
public static class MusicBattleBench
{
    private const int Mission = 30;
    private const int Trips = 20;
    private const int SteadyTrip = 3;
    private const int Changes = 3;
    private const string BattleLoaded = $"Loaded {LoadingScript.BattleScene}";
    private const string MenuLoaded = $"Loaded {LoadingScript.MainMenuSceneName}";
    private static readonly TimeSpan Battle = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan TripBattle = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan MenuRest = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan MenuWatch = TimeSpan.FromSeconds(60);
    private static readonly Resolution TripWindow = new(1600, 900);
    private static readonly Resolution BattleWindow = new(1920, 1080);
    private static readonly Resolution LessonWindow = new(1280, 720);

    public static IEnumerable<Figure> Measure() => RealGame.HasDisplay ? MeasureCampaign() : MeasureLesson();

    private static IEnumerable<Figure> MeasureCampaign()
    {
        var trips = TakeTrips();
        var steady = trips[SteadyTrip - 1];
        yield return Figure.AtMost($"memory over {Trips} trips to mission {Mission} at {Show(TripWindow)}, most above trip {SteadyTrip}",
            trips.Max() - steady, 20, "MB");
        yield return Figure.AtMost("memory in those trips, highest", trips.Max(), 500, "MB");

        var (highest, changes, soundShare) = PlayLong();
        yield return Figure.AtMost($"memory in mission {Mission} at {Show(BattleWindow)} with music, highest over {Battle.TotalMinutes:0} min",
            highest, 500, "MB");
        yield return Figure.AtLeast("changes of piece in it", changes, Changes);
        yield return Figure.AtMost("the menu with sound, over the menu without", soundShare, 50, "MB");
    }

    /// <summary>The highest memory of each trip, in the battle or the menu after it.</summary>
    private static List<double> TakeTrips()
    {
        var (toBattle, toMenu) = Route(TripWindow);
        using var game = RealGame.Start("dummy", TripWindow, won: Mission - 1).Await(MenuLoaded);
        Thread.Sleep(MenuRest);
        List<double> trips = [];
        for (var trip = 1; trip <= Trips; trip++)
        {
            toBattle.ForEach(pixel => game.Click(pixel));
            var battle = game.Await(BattleLoaded, trip).HighestOver(TripBattle);
            game.Press("Escape").Click(toMenu).Await(MenuLoaded, trip + 1);
            trips.Add(Math.Max(battle, game.HighestOver(MenuRest)));
            Console.WriteLine($"Trip {trip}: {trips[^1]:0} MB at most.");
        }

        return trips;
    }

    private static (double Highest, int Changes, double SoundShare) PlayLong()
    {
        var (toBattle, _) = Route(BattleWindow);
        using var game = RealGame.Start("dummy", BattleWindow, won: Mission - 1).Await(MenuLoaded);
        Thread.Sleep(MenuRest);
        toBattle.ForEach(pixel => game.Click(pixel));
        game.Await(BattleLoaded);

        // Two more games at once slow the battle down, which changes no figure of memory.
        var withSound = Task.Run(() => MenuMemory("dummy"));
        var silent = Task.Run(() => MenuMemory("none"));
        var highest = game.HighestOver(Battle);
        return (highest, Math.Max(game.Count("Music: ") - 1, 0), withSound.Result - silent.Result);
    }

    private static double MenuMemory(string soundDriver)
    {
        using var game = RealGame.Start(soundDriver, BattleWindow, won: Mission - 1).Await(MenuLoaded);
        return game.HighestOver(MenuWatch);
    }

    /// <summary>The clicks from the menu into the mission, and the one from the battle's menu back.</summary>
    public static (List<(int X, int Y)> ToBattle, (int X, int Y) ToMenu) Route(Resolution window)
    {
        List<(int X, int Y)> toBattle;
        using (var menu = TestGame.InMenu(missionsWon: Mission - 1))
        {
            toBattle = RealGame.PixelsOf(menu, window,
                game => game.Widget("Missions/Face"),
                game => game.Click("Missions/Face").Run(seconds: 1).Widget($"Tab{Tab}"),
                game => game.Click($"Tab{Tab}").Run(seconds: 1).Widget($"Mission{Mission}"),
                game => game.Click($"Mission{Mission}").Run(seconds: 1).Widget("MissionInfo/Start"));
        }

        using var battle = TestGame.InBattle(Mission);
        var toMenu = RealGame.PixelsOf(battle, window, game => game.Press(Key.Escape).Run(seconds: 1).Widget("MenuWindow/MainMenu"));
        return (toBattle, toMenu[0]);
    }

    private static int Tab => (Mission - 1) / MissionsPanel.CountMissionPerTab + 1;

    /// <summary>A new player who has accepted the notice goes straight into the first battle, whose lesson waits for him.</summary>
    private static IEnumerable<Figure> MeasureLesson()
    {
        // Two games at once slow each other down, which changes no figure of memory.
        var withSound = Task.Run(() => PlayLesson("dummy"));
        var silent = Task.Run(() => PlayLesson("none"));
        var (highest, changes) = withSound.Result;
        yield return Figure.AtMost($"memory in a battle with music, highest over {Battle.TotalMinutes:0} min", highest, 500, "MB");
        yield return Figure.AtLeast("changes of piece in it", changes, Changes);
        yield return Figure.AtMost("the same battle without sound", silent.Result.Highest, 500, "MB");
    }

    private static (double Highest, int Changes) PlayLesson(string soundDriver)
    {
        using var game = RealGame.Start(soundDriver, LessonWindow).Await(BattleLoaded);
        return (game.HighestOver(Battle), Math.Max(game.Count("Music: ") - 1, 0));
    }

    private static string Show(Resolution window) => $"{window.Width}x{window.Height}";
}

/*
 * Works a battle from command-line orders such as "energy build=Ion1 run=10". Create declares the
 * command, and Run opens the mission and takes the orders one at a time. Carry looks each name up
 * in the Controls table and hands the text after '=' to its delegate, then StateOf reports on the
 * battle. Controls and helpers refuse bad text by throwing ArgumentException, which Run turns into
 * a message and exit code 2.
 */
using System.CommandLine;
using System.Globalization;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Sandbox;

/// <summary>./dev battle: opens a mission without a window, works its developer controls by name, and reports after each.</summary>
public static class BattleCommand
{
    private const int FileLength = 5;
    private const float FileGapSeconds = 0.5f;

    /// <summary>
    /// The single table behind both the lookup in Carry and the help text in Create, so an entry
    /// added here gets both. Help begins with '=' or a space because it is joined straight onto the
    /// name.
    /// </summary>
    private static readonly (string Name, string Help, Action<TestGame, string> Work)[] Controls =
    [
        ("run", "=SECONDS lets time pass", (game, seconds) => game.Run(Number(seconds))),
        ("speed", "=FACTOR sets the game speed", (game, factor) => game.Find<TimeScaleControl>().ChangeTimeScale(Number(factor))),
        ("from", "=WAVE plays the waves from that one on", (_, wave) => Waves.SpawnWave(WaveIndex(wave))),
        ("only", "=WAVE sends that wave alone", (_, wave) => Waves.SpawnWaveSingular(WaveIndex(wave))),
        ("send", $"=KIND sends {FileLength} such monsters", Send),
        ("build", "=TYPE buys a tower on the first free place", Build),
        ("stop", " stops the spawning", (_, _) => Waves.StopSpawning()),
        ("reset", " goes back to before the first wave", (_, _) => Waves.Reset()),
        ("kill", " kills every monster", (_, _) => Waves.KillAll()),
        ("energy", " adds energy", (game, _) => game.Find<EnergyGenerator>().FastAddEnergy()),
        ("souls", " adds souls", (game, _) => game.Find<EnergyGenerator>().AddSouls()),
    ];

    /// <summary>
    /// Read afresh at each use, and usable only once a battle has been entered.
    /// </summary>
    private static SpawnManager Waves => SpawnManager.Link!;

    public static Command Create()
    {
        var mission = new Option<int>("--mission") { Description = "The mission to open.", DefaultValueFactory = _ => 1 };
        var orders = new Argument<string[]>("ORDER")
        {
            Description = string.Join('\n', Controls.Select(control => control.Name + control.Help)),
            Arity = ArgumentArity.OneOrMore,
        };

        var command = new Command("battle", "Works a battle's developer controls in order, without a window.") { mission, orders };
        command.SetAction(parsed => Run(parsed.GetValue(mission), parsed.GetRequiredValue(orders)));
        return command;
    }

    private static int Run(int mission, string[] orders)
    {
        using var game = new TestGame();
        try
        {
            // Comes before the orders because the wave controls and WaveIndex need an open
            // mission.
            game.LaunchAsVeteran(missionsWon: 1).EnterBattle(mission);
            foreach (var order in orders)
            {
                // The limit of 2 splits at the first '=' only: "send=A=B" gives "send" and "A=B",
                // and "kill" gives one part.
                Carry(game, order.Split('=', 2));
                // The report is read after one further step, so it shows the battle a frame after
                // the order was carried out.
                Console.WriteLine($"{order}: {StateOf(game.Step())}");
            }
        }
        catch (ArgumentException mistake)
        {
            // Orders before the mistake have already taken effect and been reported; those after
            // it are dropped.
            Console.Error.WriteLine(mistake.Message);
            return 2;
        }

        Console.WriteLine($"{orders.Length} orders carried out in mission {mission}.");
        return 0;
    }

    private static void Carry(TestGame game, string[] order)
    {
        // With no match, Array.Find returns a default tuple whose Work is null, which the ?? turns
        // into the error. Names match by exact case.
        var work = Array.Find(Controls, control => control.Name == order[0]).Work
            ?? throw new ArgumentException($"There is no order '{order[0]}'.");
        work(game, order.ElementAtOrDefault(1) ?? "");
    }

    private static string StateOf(TestGame game)
    {
        var purse = game.Find<EnergyGenerator>();
        return $"wave {Waves.CurrentWaveIndex + 1}, {GlobalEnemyWatcher.Link!.AliveUnitsCount} monsters, "
            + $"castle {game.Castle.HP:0}, {purse.Energy:0} energy, {purse.Souls} souls";
    }

    private static void Send(TestGame game, string kind) => Waves.SendUnitsSimple(
        game.Catalogue.GetUnitStat(Enum.Parse<UnitTypes>(kind), level: 0) ?? throw new ArgumentException($"'{kind}' is no monster."),
        FileLength,
        FileGapSeconds);

    /// <summary>
    /// When every place is busy, the ?. skips the whole call, parsing of the type included, and
    /// nothing is built.
    /// </summary>
    private static void Build(TestGame game, string type) =>
        game.BuildPlaces.FirstOrDefault(place => !place.IsBusy)?.BuildTower(Enum.Parse<TowerType>(type));

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. Zero, negatives and NaN fail the
    /// comparison and are refused.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0
        ? number
        : throw new ArgumentException($"'{text}' is no number above 0.");

    /// <summary>
    /// Turns the player's count from 1 into an index from 0: with 10 waves, "1" gives 0 and "10"
    /// gives 9, while "0" and "11" are refused.
    /// </summary>
    private static int WaveIndex(string text) => int.TryParse(text, out var number) && number >= 1 && number <= Waves.Data.WaveList.Count
        ? number - 1
        : throw new ArgumentException($"'{text}' is no wave of this mission.");
}

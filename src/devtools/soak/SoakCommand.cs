/*
 * Builds the soak command and runs what it asks for. The options become a lazy sequence of trials,
 * each a seed paired with a drill, and a single loop plays them one after another, each in a
 * session of its own. Sessions share one tally, which is printed at the end. A trial that throws
 * is reported with a trail file and a command to repeat it, and the loop goes on until too many
 * have failed. The exit code is 0 without faults, 1 with them and 2 for a bad input count.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Wardkeep.DevTools.Soak;

/// <summary>./dev soak: random input, junk in the saves, a folder that cannot be written and many scene changes, all by seed.</summary>
public static class SoakCommand
{
    private const int DefaultInputs = 20_000;

    /// <summary>For each so many inputs asked for, every key gets one more kind of junk.</summary>
    private const int InputsPerJunkKind = 62_500;
    /// <summary>
    /// One trial with unwritable saves per so many inputs, rounded up: the default 20,000 gives
    /// two.
    /// </summary>
    private const int InputsPerJam = 10_000;
    private const int MostFaults = 10;

    /// <summary>
    /// Holds for each trial, not for the whole run.
    /// </summary>
    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(5);

    public static Command Create()
    {
        var inputs = new Option<int>("--inputs")
        {
            Description = $"How many random inputs to play, in sessions of {Drills.InputsPerSession}. "
                + $"The other parts grow with it: from {InputsPerJunkKind * Junk.KindCount} on, every key gets every kind of junk.",
            DefaultValueFactory = _ => DefaultInputs,
        };
        var seed = new Option<int>("--seed") { Description = "The first session's seed; the others count up from it." };
        var only = new Option<DrillKind[]>("--only") { Description = "Runs these parts alone.", AllowMultipleArgumentsPerToken = true };
        // Narrows the junk trials only; the other parts run as usual unless --only leaves them
        // out.
        var key = new Option<string>("--key") { Description = "Puts junk under this stored key alone." };

        var command = new Command(
            "soak", "Maltreats the game, and fails on an exception, a negative balance, lost progress, an unearned gain or a dead end.")
        {
            inputs, seed, only, key,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(inputs) < 1)
            {
                Console.Error.WriteLine("--inputs must be 1 or more.");
                return 2;
            }

            // The pattern fails on null and on an empty array alike, so without --only every kind
            // runs.
            var kinds = parsed.GetValue(only) is [_, ..] chosen ? chosen : Enum.GetValues<DrillKind>();
            return Run(kinds.SelectMany(kind => TrialsOf(kind, parsed.GetValue(inputs), parsed.GetValue(seed), parsed.GetValue(key))));
        });
        return command;
    }

    /// <summary>
    /// The input count only decides how many trials there are; it is not handed to the drills.
    /// Kinds without an arm of their own get a single trial, however many inputs are asked for.
    /// </summary>
    private static IEnumerable<Trial> TrialsOf(DrillKind kind, int inputs, int firstSeed, string? onlyKey)
    {
        return kind switch
        {
            DrillKind.Play => Seeds(Drills.InputsPerSession).Select(seed => new Trial(kind, seed, Drills.Play)),
            DrillKind.Unwritable => Seeds(InputsPerJam).Select(seed => new Trial(kind, seed, Drills.Jam)),
            DrillKind.Junk => (onlyKey is null ? Drills.FindKeys() : [onlyKey]).SelectMany(JunkTrials),
            _ => [new Trial(kind, firstSeed, LeakDrill.Run)],
        };

        // Rounds up, so a started portion counts as a whole one: 10,001 inputs at 10,000 each give
        // two seeds, and 1 input gives just the first seed.
        IEnumerable<int> Seeds(int inputsEach) => Enumerable.Range(0, (inputs - 1) / inputsEach + 1).Select(step => firstSeed + step);

        // Each key has seeds of its own, so that even a short run tries every kind of junk somewhere.
        IEnumerable<Trial> JunkTrials(string key, int index) => Seeds(InputsPerJunkKind)
            .Take(Junk.KindCount)
            .Select(seed => seed + index * (Junk.KindCount + 1))
            .Select(seed => new Trial(kind, seed, session => Drills.Spoil(session, key, seed), key));
    }

    private static int Run(IEnumerable<Trial> trials)
    {
        // Must be read before the saves move, since TMPDIR also steers GetTempPath on Unix;
        // otherwise the trails would land in memory too.
        var trailFolder = Path.GetTempPath();
        KeepSavesInMemory();
        var tally = new Tally();
        var watch = Stopwatch.StartNew();
        List<Trial> tried = [];
        var faults = 0;
        // The condition is checked anew before each trial, so the run ends after the tenth fault.
        // Trials are also only worked out here, as the loop reaches them.
        foreach (var trial in trials.TakeWhile(_ => faults < MostFaults))
        {
            tried.Add(trial);
            faults += Survives(trial, tally, trailFolder) ? 0 : 1;
        }

        tally.Print();
        var parts = tried.CountBy(trial => trial.Kind).Select(part => $"{part.Value} {part.Key.ToString().ToLowerInvariant()}");
        Console.WriteLine($"{tally.Inputs:N0} inputs in {watch.Elapsed.TotalSeconds:0} s ({string.Join(", ", parts)}), {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Waiting for the disk would take nearly half of the run, so the saves go to memory where the system offers it.</summary>
    private static void KeepSavesInMemory()
    {
        const string SharedMemory = "/dev/shm";

        if (Directory.Exists(SharedMemory))
            Environment.SetEnvironmentVariable("TMPDIR", SharedMemory);
    }

    private static bool Survives(Trial trial, Tally tally, string trailFolder)
    {
        using var session = new Session(trial.Seed, tally);
        // Fires once, on another thread, as the trial's own thread may be stuck. Leaving the
        // method disposes it, so the next trial starts with its full time.
        using var watchdog = new Timer(_ => GiveUp(trial), null, LongestTrial, Timeout.InfiniteTimeSpan);
        try
        {
            trial.Drill(session);
            return true;
        }
        catch (Exception fault)
        {
            // A SoakFault's message says it all; any other exception is printed whole, with its
            // stack trace.
            Console.WriteLine($"FAULT {(fault is SoakFault ? fault.Message : fault)}");
            var trailFile = Path.Combine(trailFolder, $"wardkeep-soak-{trial.Kind}-{trial.Seed}.txt");
            File.WriteAllLines(trailFile, session.Trail);
            Console.WriteLine($"  what was done is listed in {trailFile}");
            Console.WriteLine($"  to repeat it: {trial.CommandLine}");
            return false;
        }
    }

    /// <summary>An endless loop cannot be caught, only left.</summary>
    private static void GiveUp(Trial trial)
    {
        Console.WriteLine($"FAULT The game hangs. To repeat it: {trial.CommandLine}");
        // Ends the whole process from the timer's thread, so no tally and no trail are written.
        Environment.Exit(1);
    }

    /// <summary>
    /// The drill has already captured the key it needs; Key is kept only for the command line.
    /// </summary>
    private sealed record Trial(DrillKind Kind, int Seed, Action<Session> Drill, string? Key = null)
    {
        /// <summary>
        /// One input yields one seed per kind, and a lone key has index 0, which adds nothing to
        /// the seed, so exactly this trial comes back.
        /// </summary>
        public string CommandLine =>
            $"./dev soak --only {Kind.ToString().ToLowerInvariant()} --inputs 1 --seed {Seed}{(Key is null ? "" : $" --key {Key}")}";
    }
}

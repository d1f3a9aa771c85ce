/*
 * Feeds faults to the content checks and looks at how they are told. The first test calls
 * CheckCommand.Faults in this process with two made-up checks. The others copy the data folder,
 * break one thing in the copy and run the whole command on it through Check, reading its exit code
 * and printed lines. Each test has a temporary folder of its own, which Dispose deletes.
 */
using System.Diagnostics;
using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.DevTools;

public sealed class CheckCommandTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardkeep-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_check_that_stops_on_a_fault_in_the_code_is_named_and_the_other_checks_still_run()
    {
        (string, Func<TestGame, IEnumerable<ContentFault>>)[] checks =
        [
            ("HalfwayCheck", HalfwayCheck),
            ("LaterCheck", _ => [new ContentFault("monsters.yaml", "Titan", "is wrong")]),
        ];

        // The order matters: the fault found before the stop is kept, the stop is told next, and
        // the later check follows.
        Assert.Equal(
            [
                "towers.yaml: Crossbow1: found before",
                "HalfwayCheck stopped on IndexOutOfRangeException: Index was outside the bounds of the array.",
                "monsters.yaml: Titan: is wrong",
            ],
            CheckCommand.Faults(checks).Select(fault => $"{fault}"));

        static IEnumerable<ContentFault> HalfwayCheck(TestGame game)
        {
            yield return new ContentFault("towers.yaml", "Crossbow1", "found before");
            // An empty array has no valid index, so this throws whatever the number is. It runs
            // only when the caller asks for the item after the first fault.
            _ = Array.Empty<int>()[(int)game.Catalogue.AllTowerBasis[0].MyTowerType];
        }
    }

    [Theory]
    [InlineData("levels: 23", "levels: 40", "towers.yaml:20: Crossbow2: levels is 40, but it must be from 1 to 30")]
    [InlineData("levels: 23", "levels: 0", "towers.yaml:20: Crossbow2: levels is 0, but it must be from 1 to 30")]
    [InlineData(" damage: 15,", "", "towers.yaml:20: this needs \"damage\" as well.")]
    [InlineData("evolvesInto: [Crossbow3]", "evolvesInto: [Nowhere1]", "towers.yaml:20: 'Nowhere1' is none of Default, Crossbow1,")]
    public void A_broken_tower_entry_is_a_fault_at_its_line_and_not_a_stack_trace(string line, string broken, string fault)
    {
        var data = CopyOfTheData();
        var towers = Path.Combine(data, TowerFile.Name);
        var text = File.ReadAllLines(towers);
        var row = Array.FindIndex(text, entry => entry.TrimStart().StartsWith("Crossbow2:", StringComparison.Ordinal));
        Assert.Equal(19, row);
        // Only the row of Crossbow2 is changed, so the same words in other entries stay whole.
        text[row] = text[row].Replace(line, broken, StringComparison.Ordinal);
        File.WriteAllLines(towers, text);

        var (exitCode, output, errors) = Check(data);

        // Faults in the data belong to the normal output, so the error stream must stay empty.
        Assert.Equal((1, ""), (exitCode, errors));
        Assert.Contains(output.Split('\n'), printed => printed.Contains(fault, StringComparison.Ordinal));
        // Lines of a .NET stack trace begin with these spaces and "at".
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
    }

    /// <summary>What only the check weighs, a mission against its plan, is told at a line as well.</summary>
    [Theory]
    [InlineData("plans.yaml", "  kinds: [TitanFragment],", "  kinds: [TitanFragment, IceWolf],", "plans.yaml:11: 1: has IceWolf out of season")]
    [InlineData("missions.yaml", "startEnergy: 135", "startEnergy: 10", "missions.yaml:8: level 1: needs its plan's start energy, 100")]
    public void A_mission_at_odds_with_its_plan_is_a_fault_at_its_line(string file, string intact, string broken, string fault)
    {
        var data = CopyOfTheData();
        var path = Path.Combine(data, file);
        // The intact text must stand in the file just as given. Otherwise Replace changes nothing
        // and the check finds no such fault.
        File.WriteAllText(path, File.ReadAllText(path).Replace(intact, broken, StringComparison.Ordinal));

        var (exitCode, output, _) = Check(data);

        Assert.Equal(1, exitCode);
        // The whole printed line must match here, not just a part of it.
        Assert.Contains(fault, output.Split('\n'));
    }

    [Fact]
    public void A_missing_wave_file_is_one_fault_that_names_it()
    {
        var data = CopyOfTheData();
        var missing = Path.Combine(data, WaveFile.Folder, WaveFile.NameOf(6));
        File.Delete(missing);

        var (exitCode, output, _) = Check(data);

        Assert.Equal(1, exitCode);
        // Every printed line that mentions the file is gathered, so a second complaint about the
        // same gap would fail the test.
        Assert.Equal(
            [$"{missing}: the file is missing, and mission 6 needs it."],
            output.Split('\n').Where(line => line.Contains(WaveFile.NameOf(6), StringComparison.Ordinal)));
    }

    private string CopyOfTheData()
    {
        foreach (var file in Directory.GetFiles(DataFolder.Own, "*", SearchOption.AllDirectories))
        {
            // The path below the data folder is kept, so maps and waves land in the same
            // subfolders as before.
            var copy = Path.Combine(folder.FullName, Path.GetRelativePath(DataFolder.Own, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Copy throws if the file is already there, so this can be called once for each test's
            // folder.
            File.Copy(file, copy);
        }

        return folder.FullName;
    }

    /// <summary>Runs ./dev check in a process of its own, since the data folder is read once for a process.</summary>
    private static (int ExitCode, string Output, string Errors) Check(string data)
    {
        // The dotnet host runs the assembly that holds CheckCommand, with the copied folder as its
        // data.
        var start = new ProcessStartInfo("dotnet", [typeof(CheckCommand).Assembly.Location, "check", "--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var check = Process.Start(start)!;
        // Both streams are read from the start. A child that fills an unread pipe would stop, and
        // the wait below would never end.
        var (output, errors) = (check.StandardOutput.ReadToEndAsync(), check.StandardError.ReadToEndAsync());
        check.WaitForExit();
        return (check.ExitCode, output.Result, errors.Result);
    }
}

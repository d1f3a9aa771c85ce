/*
 * Runs the balance command on a temporary data folder and compares the files before and after. The
 * constructor fills the folder, Plan then replaces the plans with a single entry for level 1, and
 * Balance parses and invokes the command in this process. What the command prints gathers in one
 * writer over all runs of a test.
 */
using System.CommandLine;
using Wardkeep.DevTools.Balance;

namespace Wardkeep.Tests.DevTools;

/// <summary>Runs the command on a copy of the data folder that has only the first mission's map and waves.</summary>
public sealed class BalanceCommandTests : IDisposable
{
    private const string Waves = "waves/01.json";

    private readonly string folder = Directory.CreateTempSubdirectory("wardkeep-balance-").FullName;
    private readonly StringWriter output = new();

    public BalanceCommandTests()
    {
        // Copies the files at the top of the data folder and one map, but no other subfolder.
        foreach (var name in Directory.GetFiles(DataFolder.Root).Select(Path.GetFileName).Append("maps/01.map"))
            Write(name!, File.ReadAllText(DataFolder.PathOf(name!)));
        // A single wave with one unit gives the command a valid level to start from.
        Write(Waves, """{"level":1,"difficulty":1,"waves":[{"start":0,"length":1,"income":0,"units":[["TitanFragment",0,0,0]]}]}""");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_level_is_tuned_to_its_targets_and_comes_out_the_same_for_the_same_seed()
    {
        Plan("waves: 4, seconds: 16, difficulty: Easy, kinds: [TitanFragment, Spiderling]");

        Assert.Equal(0, Balance("--from 1"));
        var first = Files();
        // The second run starts from the waves that the first one wrote, so equal files also show
        // that the result does not hang on the waves found there.
        Assert.Equal(0, Balance("--from 1"));

        Assert.Equal(first, Files());
        // The folder began with one wave, so four prove that the plan was carried out.
        Assert.Equal(4, CatalogueFiles.Read(folder).GetLevelData(1)!.WaveList.Count);
        Assert.All(Enum.GetNames<BalanceStage>(), stage => Assert.Contains(stage, $"{output}"));
    }

    [Fact]
    public void A_wave_too_short_to_reach_its_target_is_reported_and_nothing_is_written()
    {
        Plan("waves: 1, seconds: 1, difficulty: Hard, kinds: [TitanFragment]");
        var before = Files();

        // A missed target ends with 1, and the comparison below shows that the old waves are still
        // in place.
        Assert.Equal(1, Balance("--from 1 --keep-kinds"));

        Assert.Matches(@"wave 1 +12600 .*MISSED", $"{output}");
        Assert.Equal(before, Files());
    }

    [Theory]
    [InlineData("--from 2 --to 1", "the lower first")]
    [InlineData("--from 1 --keep-ranking", "needs the --records")]
    [InlineData("--from 1", "plans.yaml: level 1: No suitable Units for this Wave. Acumulated gold: 100.   wavenum: 0")]
    public void Bad_input_is_named(string options, string problem)
    {
        // With no kinds to choose from, valid options fail in the tuning itself. The other two
        // cases are refused for their options.
        Plan("waves: 4, seconds: 16, difficulty: Easy, kinds: []");

        // The expected text must match the program's message letter for letter, spelling and
        // spaces included.
        Assert.Contains(problem, Assert.Throws<InvalidDataException>(() => Balance(options)).Message);
    }

    [Fact]
    public void A_level_past_the_campaign_is_named_with_the_campaign_s_last()
    {
        var last = ScriptableObjectDatabase.Link.MyMissions.Length;
        Plan("waves: 4, seconds: 16, difficulty: Easy, kinds: [TitanFragment]");

        // One past the last mission is the nearest level that must be refused.
        var refusal = Assert.Throws<InvalidDataException>(() => Balance($"--from {last + 1}"));

        Assert.Contains($"must be levels from 1 to {last},", refusal.Message);
    }

    private void Plan(string brief) => Write(PlanFile.Name, $"1: {{ gold: Normal, crisis: Late, {brief} }}");

    private void Write(string name, string text) => WholeFile.Write(Path.Combine(folder, name), text);

    /// <summary>
    /// The paths are sorted, as the system promises no order, and only the contents are compared,
    /// not the names.
    /// </summary>
    private string[] Files() => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order().Select(File.ReadAllText)];

    /// <summary>
    /// The options are split at each space, so no value may hold one. The default handler is off,
    /// so that exceptions reach the test instead of becoming an exit code.
    /// </summary>
    private int Balance(string options) => BalanceCommand.Create().Parse(["--data", folder, .. options.Split(' ')])
        .Invoke(new InvocationConfiguration { Output = output, Error = output, EnableDefaultExceptionHandler = false });
}

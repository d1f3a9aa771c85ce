/*
 * Runs a small command tree and checks the exit code and the single line of error text. The
 * constructor turns the error stream of the whole process to a writer, and Dispose must put the
 * old one back for whatever runs next.
 */
using System.CommandLine;
using Wardkeep.DevTools;

namespace Wardkeep.Tests.DevTools;

public sealed class CommandRunnerTests : IDisposable
{
    private readonly TextWriter console = Console.Error;
    private readonly StringWriter errors = new();

    public CommandRunnerTests() => Console.SetError(errors);

    public void Dispose() => Console.SetError(console);

    /// <summary>
    /// A fault in a file ends with 1, and an option that the parser does not know ends with 2
    /// before the action runs.
    /// </summary>
    [Theory]
    [InlineData("read", 1, "towers.yaml:3: wrong")]
    [InlineData("read --loudly", 2, "'--loudly'. See ./dev read --help.")]
    public void A_bad_file_or_option_ends_a_command_with_one_line(string line, int exitCode, string ending)
    {
        var read = new Command("read");
        read.SetAction(int (_) => throw new InvalidDataException("towers.yaml:3: wrong"));

        Assert.Equal(exitCode, CommandRunner.Run(new Command("./dev") { read }, line.Split(' ')));
        Assert.EndsWith(ending, Assert.Single(errors.ToString().Trim().Split('\n')));
    }
}

/*
 * Runs map commands from a script file and from the command line on one MapWorkbench, then has it
 * write the maps that were saved. The workbench holds the state between commands, so the order of
 * the calls in Run matters: script, arguments, then writing. An exception on the way leaves Run
 * before WriteSavedMaps is reached.
 */
using System.CommandLine;

namespace Wardkeep.DevTools.Maps;

/// <summary>./dev map: runs the map authoring tool's commands, from the command line or a script.</summary>
public static class MapCommand
{
    private static readonly Argument<string[]> Lines = new("COMMAND")
    {
        Description = "Commands to run after the script, each in quotes, such as 'load 7' 'GenerateForest' 'save'.",
    };

    private static readonly Option<FileInfo> Script = new("--script")
    {
        Description = "A file of commands, parted by lines or semicolons; # starts a comment.",
        HelpName = "FILE",
    };

    private static readonly Option<DirectoryInfo> Output = new("--out")
    {
        Description = "Where saved maps go, instead of data/maps.",
        HelpName = "DIR",
    };

    private static readonly Option<bool> List = new("--list") { Description = "Lists the commands." };

    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Prints what the commands log, such as timings." };

    public static Command Create()
    {
        var command = new Command("map", "Makes and edits campaign maps. Nothing is written unless every command succeeds.")
        {
            Lines, Script, Output, List, Verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // Made even for --list, since the help takes the tool's command names from delegates bound
        // to live objects.
        using var workbench = new MapWorkbench();
        if (options.GetValue(List))
        {
            Console.WriteLine(workbench.Help);
            return 0;
        }

        var script = options.GetValue(Script);
        // The left operand runs first, and on the same workbench, so the arguments can carry on
        // with a map that the script left open.
        var count = workbench.Run(script?.Name ?? "", script is null ? [] : File.ReadAllLines(script.FullName))
            + workbench.Run("argument", options.GetValue(Lines) ?? []);
        // Zero means that neither source held a command, as with a script of nothing but comments.
        if (count == 0)
            throw new InvalidDataException("Give some commands or a --script; --list shows the commands.");

        if (options.GetValue(Verbose))
            Console.WriteLine(string.Join('\n', workbench.LoggedLines));
        // The writing happens inside the message below, as its second value is worked out;
        // removing that message would also stop the maps from being written.
        var folder = options.GetValue(Output)?.FullName ?? DataFolder.PathOf(MapFile.Folder);
        Console.WriteLine($"{count} commands run, {workbench.WriteSavedMaps(folder)} maps written to {folder}.");
        return 0;
    }
}

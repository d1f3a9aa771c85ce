using System.CommandLine;
using Wardkeep.Desktop.Window;

namespace Wardkeep.DevTools;

/// <summary>Runs a command line, and ends whatever goes wrong with one clear line and an exit code.</summary>
public static class CommandRunner
{
    public const int Failure = 1;
    public const int Misuse = 2;

    public static int Run(Command root, string[] arguments)
    {
        var parsed = root.Parse(arguments is [] ? ["--help"] : arguments);
        var command = parsed.CommandResult.Command;
        var name = command == root ? root.Name : $"{root.Name} {command.Name}";
        if (parsed.Errors is [.., var mistake])
            return Fail($"{mistake.Message} See {name} --help.", Misuse);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (IsFromOutside(fault))
        {
            return Fail(fault.Message);
        }
        catch (Exception fault)
        {
            return Fail($"{fault}\n{name} stopped on a fault in the code: {fault.Message}");
        }
    }

    public static int Fail(string message, int exitCode = Failure)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }

    /// <summary>Whether the fault lies with a file or the machine, so that its message says all and a stack would not help.</summary>
    public static bool IsFromOutside(Exception fault) =>
        fault is InvalidDataException or IOException or UnauthorizedAccessException or DisplayException;
}

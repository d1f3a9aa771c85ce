/*
 * Run checks the options, picks the shots from ShotList by name and takes them one after another.
 * Each shot gets a Studio of its own, while one Darkroom serves them all until the last is done.
 * Take turns a shot's exception into a count, and the count into the exit code.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Wardkeep.Desktop.Window;
using static Wardkeep.DevTools.CommandRunner;

namespace Wardkeep.DevTools.Shots;

/// <summary>./dev shots: renders screens and contact sheets to PNG files, with no display.</summary>
public static class ShotsCommand
{
    private static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "Where the pictures go." };

    private static readonly Option<string> Only = new("--only")
    {
        Description = "Only the shots whose name holds this; * and ? are wildcards, and commas part several patterns.",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "*",
    };

    private static readonly Option<string> Language = new("--language")
    {
        Description = "The language of the texts.",
        HelpName = "CODE",
        DefaultValueFactory = _ => "en",
    };

    private static readonly Option<string> Size = new("--size")
    {
        Description = "The size of the screens in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1600x900",
    };

    public static Command Create()
    {
        var command =
            new Command("shots", "Renders each screen, and contact sheets of the models, to PNG.") { Folder, Only, Language, Size };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (patterns, language) = (options.GetRequiredValue(Only), options.GetRequiredValue(Language));
        // Kept as a list, since the shots are counted and gone through several times below.
        var shots = ShotList.All.Where(shot => Matches(shot, patterns)).ToList();
        if (shots.Count == 0)
            return Fail($"No shot matches '{patterns}'. There are: {string.Join(", ", ShotList.All.Select(shot => shot.Name))}.");
        if (SizeText.Parse(options.GetRequiredValue(Size)) is not { } size)
            return Fail($"--size takes {SizeText.Expectation}.");
        if (!Content.GameBoot.Texts.Languages.Contains(language))
            return Fail($"There are no texts in '{language}'. There are: {string.Join(", ", Content.GameBoot.Texts.Languages)}.");

        // Comes after the checks, so a wrong option leaves no folder behind.
        var folder = Directory.CreateDirectory(options.GetRequiredValue(Folder).FullName).FullName;
        using var darkroom = new Darkroom();
        // The counting is what takes the shots: Take runs once for each and returns false on
        // failure.
        var failures = shots.Count(shot => !Take(shot, new Studio(darkroom, folder, shot.Name, size, language)));
        Console.WriteLine($"{shots.Count - failures} of {shots.Count} shots rendered to {folder}.");
        // A single failed shot is enough for exit code 1, though the others have been rendered.
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Stars are put around each pattern, so "guide" finds guide-book, and one match among the
    /// patterns is enough. Case is ignored. An empty pattern, as after a trailing comma, matches
    /// every shot.
    /// </summary>
    private static bool Matches(Shot shot, string patterns) =>
        patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", shot.Name));

    /// <summary>One shot's failure is reported, and does not keep the others from being taken.</summary>
    private static bool Take(Shot shot, Studio studio)
    {
        try
        {
            // The studio is disposed inside the try, so a fault while closing it also counts as
            // the shot's failure. Faults that IsFromOutside accepts are not caught here and end
            // the whole run.
            using (studio)
                shot.Take(studio);
            studio.Files.ForEach(Console.WriteLine);
            return true;
        }
        catch (Exception fault) when (!IsFromOutside(fault))
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }
    }
}

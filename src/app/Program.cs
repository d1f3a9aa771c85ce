/*
 * Parses the command line into launch options, hands them to the launcher and returns its exit
 * code; a parse error ends the program before the launcher plays anything.
 */
using System.CommandLine;
using Wardkeep.App;
using Wardkeep.Desktop.Window;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where progress, settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(LaunchOptions.DefaultPlayerFolder),
};
var window = new Option<Resolution?>("--window")
{
    Description = "Starts in a window of this size, instead of as last time.",
    HelpName = "WxH",
    CustomParser = result =>
    {
        var size = SizeText.Parse(result.Tokens[0].Value);
        // The error stops the start below, so the null returned with it is not mistaken for an
        // absent --window.
        if (size is null)
            result.AddError($"--window takes {SizeText.Expectation}.");
        return size;
    },
};
var seed = new Option<int>("--seed") { Description = "Seeds the game's chance, to play the same again.", HelpName = "N" };

var root = new RootCommand("Wardkeep, a tower-defence game.") { dataFolder, window, seed };
// An absent --seed is told by its missing result, since GetValue alone would give 0, which is also
// a seed one may ask for.
root.SetAction(options => Launcher.Play(new LaunchOptions(
    options.GetRequiredValue(dataFolder).FullName,
    options.GetValue(window),
    options.GetResult(seed) is null ? Random.Shared.Next() : options.GetValue(seed))));

var parsed = root.Parse(args);
return parsed.Errors.Count > 0 ? Launcher.Fail($"{parsed.Errors[0].Message} See --help.") : parsed.Invoke();

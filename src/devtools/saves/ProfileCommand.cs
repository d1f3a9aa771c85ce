using System.CommandLine;
using Wardkeep.Content;

namespace Wardkeep.DevTools.Saves;

/// <summary>./dev profile: sets up a player's folder, to try a later part of the game without playing up to it.</summary>
public static class ProfileCommand
{
    private static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "The folder to give to ./play --data-dir." };

    private static readonly Option<bool> Clear = new("--clear") { Description = "First deletes everything that is stored there." };

    private static readonly Option<int?> Won = new("--won")
    {
        Description = "Replaces the progress with three stars in each of the first N missions, their winnings unspent.",
        HelpName = "N",
    };

    private static readonly Option<bool> AllTowers = new("--all-towers") { Description = "Unlocks every tower, each at level 1." };

    public static Command Create()
    {
        var command = new Command("profile", "Shows or rewrites the progress in a player's folder.") { Folder, Clear, Won, AllTowers };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var folder = options.GetRequiredValue(Folder).FullName;
        using var claim = FolderLock.TryTake(folder) ?? throw new IOException($"The game is running with {folder}; close it first.");
        if (options.GetValue(Clear))
            WithProfile(folder, profile => profile.ClearStart());
        WithProfile(folder, profile => Rewrite(profile, options));
        return 0;
    }

    private static void WithProfile(string folder, Action<DataHolder> use)
    {
        using var world = new World { FailsOnFaults = true };
        GameBoot.Start(world, folder);
        use(DataHolder.Link);
        if (!Prefs.Flush())
            throw new IOException($"The profile in {folder} could not be written.");
    }

    private static void Rewrite(DataHolder profile, ParseResult options)
    {
        var missions = ScriptableObjectDatabase.Link.MyMissions.Length;
        if (options.GetValue(Won) is { } won)
            profile.SetCompliteMission(won >= 0 && won <= missions ? won : throw new InvalidDataException($"--won takes 0 to {missions}."));
        if (options.GetValue(AllTowers))
        {
            profile.UnlockAllTowers();
            profile.SaveUnlockTowers();
        }

        var towers = Enum.GetValues<TowerType>().Count(type => type != TowerType.Default && profile.CanCreateTower(type));
        Console.WriteLine(
            $"{profile.GetCountCompliteMissions} missions won, {towers} towers, {profile.GetGold} gold, {profile.GetCrystals} crystals.");
    }
}

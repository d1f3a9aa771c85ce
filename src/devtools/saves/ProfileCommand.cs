using System.CommandLine;
using Wardkeep.Content;
using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.DevTools.Saves;

/// <summary>./dev profile: sets up a player's folder, to try a later part of the game without playing up to it.</summary>
public static class ProfileCommand
{
    private static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "The folder to give to ./play --data-dir." };

    private static readonly Option<bool> Clear = new("--clear") { Description = "First deletes everything that is stored there." };

    private static readonly Option<int?> Won = new("--won")
    {
        Description = "Replaces the progress with that of a player who has won the first N missions with three stars, and who has "
            + "spent the winnings after each as the lessons and then the scripted player do.",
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
        if (options.GetValue(Won) is { } won)
        {
            WithProfile(folder, _ => ForgetProgress(won));
            WithProfile(folder, profile => PlayThrough(profile, won));
        }

        WithProfile(folder, profile => Rewrite(profile, options));
        return 0;
    }

    /// <summary>Leaves the settings, and whatever else is not progress, for the next start to find a new player beside them.</summary>
    private static void ForgetProgress(int won)
    {
        var missions = ScriptableObjectDatabase.Link.MyMissions.Length;
        if (won < 0 || won > missions)
            throw new InvalidDataException($"--won takes 0 to {missions}.");

        // Progress without the mark of a save is damage, so the progress goes with the mark.
        string[] progress =
        [
            DataHolder.HAVE_SAVE, DataHolder.TUTORIAL_STAGE, DataHolder.PLAYER_ENCYCLOPEDIA, PlotPanel.LAST_PLOT_SHOWN,
            GameTutorialPanel.TUTORIAL_GOLD_UNIT, .. DataHolder.ProgressKeys,
        ];
        foreach (var key in progress)
            Prefs.Remove(key);
    }

    /// <summary>
    /// Wins the missions by the rules of a real victory. The story so far counts as told; the monsters met are left for the next
    /// start to count from the missions won, as it does for a profile that has no count.
    /// </summary>
    private static void PlayThrough(DataHolder profile, int won)
    {
        const int Stars = 3;

        Steward.PlayThrough(profile, won, Stars);
        Prefs.Write(PlotPanel.LAST_PLOT_SHOWN, won);
        Prefs.Remove(DataHolder.PLAYER_ENCYCLOPEDIA);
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

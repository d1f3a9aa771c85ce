/*
 * Defines the tours of the notices and waiting screens around a launch, bringing about the
 * failures for real by spoiling files in the game's own folder.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>What a player sees before any scene.</summary>
public static class StartShots
{
    public static IEnumerable<Tour> All =>
    [
        new("start-consent", stage => stage.Capture(stage.NewGame().Launch())),
        new("start-loading", stage =>
        {
            var game = stage.InMenu();
            LoadingScript.Link.ShowLoadingPanel();
            stage.Capture(game);
        }),
        new("start-cannot-save", stage =>
        {
            var game = stage.InMenu();
            // Writes to /dev/full fail as if the disk were full, so the link must be in place
            // before the added gold gives the game something to save.
            File.CreateSymbolicLink(Path.Combine(game.Folder, FilePreferenceStore.BackupName + WholeFile.DraftSuffix), "/dev/full");
            game.Profile.AddGold(1);
            stage.Capture(game.Run(1));
        }),
        new("start-progress-lost", stage =>
        {
            var game = stage.InMenu();
            // Both copies are spoiled, so the backup cannot stand in for the main file.
            foreach (var name in new[] { FilePreferenceStore.FileName, FilePreferenceStore.BackupName })
                File.WriteAllText(Path.Combine(game.Folder, name), "{");

            // The chosen language is lost with the rest, so it is the system's that the notice speaks.
            game.Application.SystemLanguage = Localization.Language;
            // Kept from before the restart, because the action sets it again on the restarted
            // game's world.
            var fonts = game.World.Interface.Measurer;
            stage.Capture(game.Restart(() => game.World.Interface.Measurer = fonts).Run(1));
        }),
    ];
}

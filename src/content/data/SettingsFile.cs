namespace Wardkeep.Content.Data;

/// <summary>The shipped settings, overridden line by line by a file of the same name in the player's folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.yaml";
    private const string ShippedHelpPages = "pages";

    public static GameSettings Read(string playerFolder)
    {
        var settings = new GameSettings();
        foreach (var path in new[] { DataFolder.PathOf(Name), Path.Combine(playerFolder, Name) }.Where(File.Exists))
            YamlFile.ReadInto(path, settings);

        // The shipped page is written in each of the game's languages, one folder for each.
        if (settings.HelpAddress == "")
            settings.HelpAddress = $"{new Uri(DataFolder.PathOf(ShippedHelpPages)).AbsoluteUri}/{GameSettings.Language}/privacy.html";

        return settings;
    }
}

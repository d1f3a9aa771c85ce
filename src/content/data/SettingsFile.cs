namespace Wardkeep.Content.Data;

/// <summary>The shipped settings, overridden line by line by a file of the same name in the player's folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.yaml";
    private const string ShippedHelpPage = "pages/privacy.html";

    public static GameSettings Read(string playerFolder)
    {
        var settings = new GameSettings();
        foreach (var path in new[] { DataFolder.PathOf(Name), Path.Combine(playerFolder, Name) }.Where(File.Exists))
        {
            YamlFile.ReadInto(path, settings);
            DataRules.CheckedYaml(settings, path, DataNames.OfRoot);
        }

        if (settings.HelpAddress == "")
            settings.HelpAddress = new Uri(DataFolder.PathOf(ShippedHelpPage)).AbsoluteUri;

        return settings;
    }
}

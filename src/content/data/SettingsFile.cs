namespace Wardkeep.Content.Data;

/// <summary>The shipped settings, overridden line by line by a file of the same name in the player's folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.yaml";
    private const string ShippedHelpPages = "pages";

    public static GameSettings Read(string playerFolder)
    {
        var settings = new GameSettings();
        foreach (var path in new[] { DataFolder.PathOf(Name), Path.Combine(playerFolder, Name) })
        {
            // A pipe would hold the start for ever in the reading, and a folder or a device would be passed over unsaid.
            var kind = FileKinds.Of(path);
            if (kind is not (FileKind.Missing or FileKind.Plain))
                throw new InvalidDataException($"{path}: is {kind.Told()}, not a plain file.");
            if (kind is FileKind.Plain)
            {
                YamlFile.ReadInto(path, settings);
                DataRules.CheckedYaml(settings, path, DataNames.OfRoot);
            }
        }

        // The shipped page is written in each of the game's languages, one folder for each.
        if (settings.HelpAddress == "")
            settings.HelpAddress = $"{new Uri(DataFolder.PathOf(ShippedHelpPages)).AbsoluteUri}/{GameSettings.Language}/privacy.html";

        return settings;
    }
}

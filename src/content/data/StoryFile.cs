namespace Wardkeep.Content.Data;

/// <summary>Reads story.yaml: for each mission, a list of lines such as "Lans left" or "Elder right leaves".</summary>
public static class StoryFile
{
    public const string Name = "story.yaml";

    public static PlotManager Read(string path) => new()
    {
        PlotItems =
        [
            .. YamlFile.Read<Dictionary<int, string[]>>(path).Select(dialogue => new PlotItem
            {
                Level = dialogue.Key,
                Speeches = [.. dialogue.Value.Select((line, index) => ToSpeech(path, line, key: $"{dialogue.Key}_{index + 1}"))],
            }),
        ],
    };

    private static PlotSpeech ToSpeech(string path, string line, string key)
    {
        if (line.Split(' ') is not [var name, ("left" or "right") and var side, .. ([] or ["leaves"]) and var exit]
            || !Enum.TryParse<Character>(name, out var speaker) || !Enum.IsDefined(speaker))
            throw new InvalidDataException($"{path}: line {key}, '{line}', is not a character followed by left or right.");

        return new PlotSpeech
        {
            CharacterName = speaker,
            Position = side == "left" ? CharacterPosition.Left : CharacterPosition.Right,
            HideAfterSpeech = exit.Length > 0,
            LocalizationKey = key,
        };
    }
}

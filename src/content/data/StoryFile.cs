namespace Wardkeep.Content.Data;

/// <summary>Reads story.yaml: for each mission, a list of lines such as "Lans left" or "Elder right leaves".</summary>
public static class StoryFile
{
    public const string Name = "story.yaml";

    public static PlotManager Read(string path)
    {
        var dialogues = DataRules.CheckedYaml(YamlFile.Read<Dictionary<int, string[]>>(path), path, DataNames.OfRoot);
        var lines = new Lazy<FileLines>(() => YamlFile.Places(path));
        return new PlotManager
        {
            PlotItems =
            [
                .. dialogues.Select(dialogue => new PlotItem
                {
                    Level = dialogue.Key,
                    Speeches =
                    [
                        .. dialogue.Value.Select((line, index) => ToSpeech(line, dialogue.Key, index) ?? throw Refusal(dialogue.Key, index)),
                    ],
                }),
            ],
        };

        InvalidDataException Refusal(int level, int index) => new DataFault(
            path, lines.Value.LineOf(FileLines.Join($"{level}", index)), $"mission {level}",
            $"speech {index + 1}, '{dialogues[level][index]}', is not one of the speakers followed by left or right, and perhaps leaves")
            .Refusal();
    }

    /// <summary>A speech, whose text is the term of its mission and number; none for a line that names no speaker.</summary>
    private static PlotSpeech? ToSpeech(string line, int level, int index)
    {
        if (line.Split(' ') is not [var name, ("left" or "right") and var side, .. ([] or ["leaves"]) and var exit]
            || !Enum.TryParse<Character>(name, out var speaker) || !Enum.IsDefined(speaker) || long.TryParse(name, out _))
            return null;

        return new PlotSpeech
        {
            CharacterName = speaker,
            Position = side == "left" ? CharacterPosition.Left : CharacterPosition.Right,
            HideAfterSpeech = exit.Length > 0,
            LocalizationKey = $"{level}_{index + 1}",
        };
    }
}

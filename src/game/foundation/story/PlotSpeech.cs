namespace Wardkeep.Game.Foundation;

/// <summary>One line of a dialogue, with its speaker.</summary>
public sealed class PlotSpeech
{
    private string _localizationKey = "";
    private string? cachedText;

    public Character CharacterName { get; set; }
    public CharacterPosition Position { get; set; }
    public bool HideAfterSpeech { get; set; }

    /// <summary>The line's key among the "Plot/" terms. Setting it drops the cached text.</summary>
    public string LocalizationKey
    {
        get => _localizationKey;
        set => (_localizationKey, cachedText) = (value, null);
    }

    /// <summary>The cached text. It is fetched on first use, because the story may load before the texts do.</summary>
    public string descLabel => cachedText ??= GetText();

    public bool IsLeft => Position == CharacterPosition.Left;

    public string GetText() => Localization.Get("Plot/" + _localizationKey);
}

namespace Wardkeep.Game.UI;

/// <summary>The button of one language, green while it is the chosen one.</summary>
public sealed class LanguageButton : Component
{
    private const string SelectedSprite = "square_button_green";

    public required LocalizedLanguage myLanguage;
    public required Sprite buttonBG;

    public string Language => myLanguage.ToString();

    public bool Selected
    {
        get => buttonBG.SpriteName == SelectedSprite;
        set => buttonBG.SpriteName = value ? SelectedSprite : "square_button_normal";
    }
}

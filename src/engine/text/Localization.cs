namespace Wardkeep.Engine.Text;

/// <summary>The texts of the current world in the player's language.</summary>
public static class Localization
{
    /// <summary>The current language's code. Setting it remembers the choice and refreshes every bound label.</summary>
    public static string Language
    {
        get => World.Current.Translator.Language;
        set => World.Current.Translator.Choose(value);
    }

    public static string Get(string term) => World.Current.Translator.Get(term);

    public static bool Has(string term) => World.Current.Translator.Has(term);
}

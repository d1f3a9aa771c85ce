namespace Wardkeep.Engine.Text;

/// <summary>The game's texts, by language code and term.</summary>
public interface ITextSource
{
    /// <summary>The texts of one language; empty for a language that the game does not have.</summary>
    IReadOnlyDictionary<string, string> Read(string language);
}

using System.Collections.Frozen;

namespace Wardkeep.DevTools.Checks;

/// <summary>
/// The words that a translation may share with the English text: the game's names and keys, and each language's own words that
/// English spells alike. A word that is only borrowed belongs here when players of the language use it so, as German does "Shop".
/// </summary>
public static class SharedWords
{
    public static readonly FrozenSet<string> Names = Set(
        "Wardkeep Lans Maren Osric Olivia Mortifer Chiona Fafnir Fenrir Takshaka Nidhogg Titan Titans Esc Enter");

    private static readonly FrozenDictionary<string, FrozenSet<string>> Languages = new Dictionary<string, FrozenSet<string>>
    {
        ["de"] = Set("""
            all arm blind bonus bring browser chance frost goblin goblins gold golem hammer hand horde horn inferno mission moment
            monster moor pause plan portal rest rune sack shop still tricks warm was wind winter wolf
            """),
        ["es"] = Set("elemental extra goblin goblins irregular no pedestal plan portal protector real terrible triple"),
        ["fr"] = Set("""
            air blizzard bonus branches chance chaos code copies cousin double dragon dragons excuse fragment fragments glacier golem grain
            horde impossible instant long mage menu mission missions page patron pause place plan plans poison question rune
            serpent serpents six source strict terrible test torches village
            """),
        ["it"] = Set("bonus browser chance evolve goblin golem inferno menu no privacy set volume"),
        ["pt"] = Set("chance elemental goblin goblins golem inferno irregular menu pedestal portal real use volume"),
    }.ToFrozenDictionary();

    public static FrozenSet<string> Of(string language) => Languages.GetValueOrDefault(language) ?? FrozenSet<string>.Empty;

    private static FrozenSet<string> Set(string words) =>
        words.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).ToFrozenSet(StringComparer.OrdinalIgnoreCase);
}

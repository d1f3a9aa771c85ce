/*
 * Runs the translation check on a temporary folder that holds one English menu.yaml and one
 * translated menu.yaml, and compares the whole printed text of what it finds. Each case passes a
 * fault, or null where the list must be empty. One test covers German, which shares the Latin
 * script with English, and the other Russian, which does not. The line number in the expected text
 * comes from LineIn, so a case states only the key and the problem.
 */
using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.DevTools;

public sealed class TranslationCheckTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardkeep-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A text equal to the English passes for a name such as Fafnir but not for "Ice Golem" or
    /// "Level". Placeholders are compared as a set whose printed order is not that of the text:
    /// "[00FF00]Yes[-]" is reported as "[-] [00FF00]".
    /// </summary>
    [Theory]
    [InlineData("A: 'Pay [00FF00]%gold%[-] gold now'", "A: 'Jetzt [00FF00]%gold%[-] Gold zahlen'", null)]
    [InlineData("A: Captain Lans", "A: Hauptmann Lans", null)]
    [InlineData("A: Fafnir", "A: Fafnir", null)]
    [InlineData("A: Win a chance", "A: Gewinne eine Chance", null)]
    [InlineData("A: Level", "A: Level", "A: is left in English")]
    [InlineData("A: Ice Golem", "A: Ice Golem", "A: is left in English")]
    [InlineData("A: Tower level", "A: Turm-Level", "A: keeps the English word \"Level\"")]
    [InlineData("A: Sell", "", "A: the term has no text")]
    [InlineData("", "A: Verkaufen", "A: there is no such term in English")]
    [InlineData("A: Hold the road", "A: Hold the road", "A: is left in English")]
    [InlineData("A: Pay %gold%", "A: Zahle %geld%", "A: has the placeholders \"%geld%\" in place of \"%gold%\"")]
    [InlineData("A: '[00FF00]Yes[-]'", "A: '[00FF00]Ja'", "A: has the placeholders \"[00FF00]\" in place of \"[-] [00FF00]\"")]
    [InlineData("A: Large", "A: Groß", "A: no font can draw U+00DF")]
    [InlineData("Language/en: English", "Language/en: Englisch", "Language/en: a language goes by its own name, \"English\"")]
    public void A_fault_in_a_translation_is_named_with_its_file_and_key(string english, string german, string? fault)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("en").FullName, "menu.yaml"), english);
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("de").FullName, "menu.yaml"), german);

        // Only ASCII counts as drawable here, which is what makes the ß of "Groß" a fault.
        var faults = TranslationCheck.Faults(new TextFiles(folder.FullName), "de", hasGlyph: character => character.IsAscii);

        Assert.Equal(fault is null ? [] : [$"data/text/de/menu.yaml{LineIn(german, fault)}: {fault}"], faults.Select(found => $"{found}"));
    }

    [Theory]
    [InlineData("A: Level", "A: Уровень", null)]
    [InlineData("A: Pause (Esc)", "A: Пауза (Esc)", null)]
    [InlineData("A: Level", "A: Lv.", "A: keeps the English word \"Lv\"")]
    public void A_language_of_another_script_keeps_no_word_of_the_latin_one_but_names_and_keys(string english, string russian, string? fault)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("en").FullName, "menu.yaml"), $"{english}\nLanguage/ru: Русский");
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("ru").FullName, "menu.yaml"), $"{russian}\nLanguage/ru: Русский");

        var faults = TranslationCheck.Faults(new TextFiles(folder.FullName), "ru", hasGlyph: _ => true);

        Assert.Equal(fault is null ? [] : [$"data/text/ru/menu.yaml{LineIn(russian, fault)}: {fault}"], faults.Select(found => $"{found}"));
    }

    /// <summary>A fault is told at the line of its term, which these files give first, or without a line where they lack it.</summary>
    private static string LineIn(string translation, string fault) =>
        translation.StartsWith(fault.Split(": ")[0] + ":", StringComparison.Ordinal) ? ":1" : "";
}

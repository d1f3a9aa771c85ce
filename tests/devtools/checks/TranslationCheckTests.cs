using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.DevTools;

public sealed class TranslationCheckTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardkeep-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("A: 'Pay [00FF00]%gold%[-] gold now'", "A: 'Jetzt [00FF00]%gold%[-] Gold zahlen'", null)]
    [InlineData("A: Ice Golem", "A: Ice Golem", null)]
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

        var faults = TranslationCheck.Faults(new TextFiles(folder.FullName), "de", hasGlyph: character => character.IsAscii);

        Assert.Equal(fault is null ? [] : [$"data/text/de/menu.yaml: {fault}"], faults.Select(found => $"{found}"));
    }
}

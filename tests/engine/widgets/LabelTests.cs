/*
 * Tests how labels break, colour, shrink and translate their text, and what the layout audit
 * reports about them. Each test puts labels on the canvas of a fresh world and reads back the
 * drawn runs, the fitted size, the text or the faults. The measurer makes a letter as wide as the
 * font size, so expected widths follow from counting letters.
 */
namespace Wardkeep.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private readonly World world = new() { FailsOnFaults = true };
    private readonly Panel canvas;

    public LabelTests()
    {
        world.Interface.Measurer = new SquareLetters();
        canvas = world.Root.AddCanvas("Canvas");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An empty line draws no run. In the last case the comma may not open a line, so the letter
    /// before it moves down too, although it would have fitted as the fourth.
    /// </summary>
    [Theory]
    [InlineData("hold the gate", 8, "hold the|gate")]
    [InlineData("one\n\ntwo", 8, "one|two")]
    [InlineData("well-kept keep", 6, "well-|kept|keep")]
    [InlineData("守住城门，击退怪物", 4, "守住城|门，击退|怪物")]
    public void Lines_break_where_the_script_allows(string text, int lettersPerLine, string lines)
    {
        AddLabel(text, width: lettersPerLine * 30, height: 500);

        Assert.Equal(lines.Split('|'), Runs().Select(run => run.Text));
    }

    [Fact]
    public void Marks_colour_their_part_and_are_not_shown()
    {
        // The unknown mark [c] stays as plain text, while [-] goes back to the label's own colour
        // and so starts a new run.
        AddLabel("a [00FF00]b[-] [c]", width: 900, height: 40);

        Assert.Equal([("a ", Color.White), ("b", Color.Green), (" [c]", Color.White)], Runs().Select(run => (run.Text, run.Color)));
    }

    /// <summary>
    /// Ten letters fit a width of 270 at size 270 / 10 = 27. At 20 the word still fits, but the
    /// audit reports it.
    /// </summary>
    [Theory]
    [InlineData(300, 30, 0)]
    [InlineData(270, 27, 0)]
    [InlineData(200, 20, 1)]
    public void A_long_word_shrinks_and_is_reported_once_it_is_hard_to_read(float width, float size, int faults)
    {
        var label = AddLabel("Wachtturme", width, height: 200);

        Assert.Equal(size, label.FittedFontSize);
        Assert.Equal(faults, LayoutAudit.Faults(world).Count);
    }

    [Fact]
    public void The_audit_finds_texts_that_collide_or_leave_the_screen_but_not_those_behind_a_window()
    {
        AddLabel("behind", 300, 40);
        canvas.AddShade();
        AddLabel("first", 300, 40);
        // Shifted by only 20 and 5, this text still covers part of "first". "behind" lies there
        // too, but under the shade, so it must not add a third fault.
        AddLabel("second", 300, 40).At(20, 5);
        AddLabel("edge", 300, 40).At(950, 300);

        Assert.Collection(
            LayoutAudit.Faults(world),
            fault => Assert.Matches("first.*overlapped.*second", fault),
            fault => Assert.Matches("edge.*off the screen", fault));
    }

    [Fact]
    public void A_bound_label_follows_the_language_and_falls_back_to_English()
    {
        string? remembered = null;
        // "xx" has no texts, so English is taken. The callback is not told of that choice, only of
        // the later switch.
        world.Translator.Start(new TwoLanguages(), ["xx", "en"], language => remembered = language);
        var wave = canvas.AddText("Wave", 300, 40, TextStyle.Ink);
        var gate = canvas.AddText("Gate", 300, 40, TextStyle.Ink);
        Assert.Equal(("wave", null), (wave.Text, remembered));

        Localization.Language = "de";

        Assert.Equal(("Welle", "gate", "de"), (wave.Text, gate.Text, remembered));
    }

    private Label AddLabel(string text, float width, float height) =>
        canvas.AddWidget("Label", new Label { Text = text, Width = width, Height = height, FontSize = 30 });

    private IEnumerable<DrawCommand> Runs() => world.Interface.Draw().Commands;

    private sealed class SquareLetters : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size;
    }

    private sealed class TwoLanguages : ITextSource
    {
        public IReadOnlyDictionary<string, string> Read(string language) => language switch
        {
            "en" => new Dictionary<string, string> { ["Wave"] = "wave", ["Gate"] = "gate" },
            "de" => new Dictionary<string, string> { ["Wave"] = "Welle" },
            _ => [],
        };
    }
}

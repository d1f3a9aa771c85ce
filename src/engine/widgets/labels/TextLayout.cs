/*
 * Breaks a text into lines and coloured runs, all within the constructor. The colour marks are
 * parsed once; the lines are then broken again at each smaller font size until they fit the room
 * or the size limit is reached. Runs are placed last, because their bounds depend on the final
 * size and lines.
 */
namespace Wardkeep.Engine.Widgets;

/// <summary>A text broken into lines at the largest size at which it fits its room.</summary>
internal sealed class TextLayout
{
    private const float CapitalHeight = 0.68f;
    private const float SmallestSize = 8;

    private readonly MarkedText text;
    private readonly List<(int Start, int End)> lines = [];
    private readonly List<TextRun> runs = [];

    public TextLayout(in TextRequest request)
    {
        Request = request;
        text = MarkedText.Parse(request.Text);
        FontSize = request.FontSize;
        BreakLines();
        // Stops at the limit even if the text still overflows. Steps are whole units, so a size of
        // 8.5 can end at 7.5.
        while (FontSize > SmallestSize && (Width > request.Room.X || Height > request.Room.Y))
        {
            FontSize--;
            BreakLines();
        }

        for (var i = 0; i < lines.Count; i++)
            AddRuns(i);
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public float Width { get; private set; }

    /// <summary>
    /// The last line adds no spacing: three lines at size 32 and spacing 1.2 take 32 + 2 * 38.4 =
    /// 108.8.
    /// </summary>
    public float Height => FontSize + (lines.Count - 1) * LineHeight;

    public IReadOnlyList<TextRun> Runs => runs;

    private float LineHeight => FontSize * Request.LineSpacing;

    private void BreakLines()
    {
        lines.Clear();
        Width = 0;
        foreach (var paragraph in text.Plain.AsSpan().Split('\n'))
            BreakParagraph(paragraph.Start.Value, paragraph.End.Value);
    }

    /// <summary>A word wider than the room is never cut; it stands alone on its line and makes the text shrink.</summary>
    private void BreakParagraph(int start, int end)
    {
        var lastFit = start;
        for (var i = start + 1; Request.Wraps && i <= end; i++)
        {
            if (i < end && !LineBreaking.CanBreakBefore(text.Plain, i))
                continue;

            // When the text up to this break is too wide, the line ends at the previous break.
            // Trailing blanks are left out, so a space alone never forces a new line.
            if (lastFit > start && Measure(start, WithoutBlanks(start, i)) > Request.Room.X)
            {
                AddLine(start, lastFit);
                start = lastFit;
            }

            lastFit = i;
        }

        AddLine(start, end);
    }

    private void AddLine(int start, int end)
    {
        end = WithoutBlanks(start, end);
        lines.Add((start, end));
        Width = MathF.Max(Width, Measure(start, end));
    }

    private void AddRuns(int lineIndex)
    {
        var (start, end) = lines[lineIndex];
        var spare = Request.Room.X - Measure(start, end);
        var left = Request.Align switch { TextAlign.Left => 0, TextAlign.Center => spare / 2, _ => spare };
        // Centres the capitals in a band one font size high: at size 32 the first baseline lies
        // 26.88 below the top and the capitals rise 21.76, leaving 5.12 above and below.
        var baseline = -lineIndex * LineHeight - FontSize * (1 + CapitalHeight) / 2;
        // A run closes where the colour changes or the line ends; an empty line yields none.
        for (int from = start, to = start + 1; to <= end; to++)
        {
            if (to < end && text.Colors[to] == text.Colors[from])
                continue;

            var bounds =
                new Rect(left + Measure(start, from), baseline, left + Measure(start, to), baseline + FontSize * CapitalHeight);
            runs.Add(new TextRun(text.Plain[from..to], bounds, text.Colors[from]));
            from = to;
        }
    }

    private int WithoutBlanks(int start, int end) => start + text.Plain.AsSpan(start..end).TrimEnd(' ').Length;

    private float Measure(int start, int end) => Request.Measurer.Width(text.Plain.AsSpan(start..end), FontSize, Request.Bold);
}

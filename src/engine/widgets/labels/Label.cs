namespace Wardkeep.Engine.Widgets;

/// <summary>Text that wraps and shrinks to fit its rectangle. "[RRGGBB]" ... "[-]" colours a part of it.</summary>
public sealed class Label : Widget
{
    public const float LeastReadableSize = 26;

    private const float OutlineShare = 0.085f;

    private string text = "";
    private TextLayout? layout;

    /// <summary>The words shown. Setting them ends the binding to a <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? text : Localization.Get(Term);
        set => (text, Term) = (value, null);
    }

    /// <summary>A term whose text the label shows, following the current language.</summary>
    public string? Term { get; set; }

    /// <summary>The size used when there is room for it.</summary>
    public float FontSize { get; set; } = 32;

    public float LineSpacing { get; set; } = 1.2f;

    public bool Bold { get; set; } = true;

    public bool Wraps { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The text starts at the top edge instead of being centred between top and bottom.</summary>
    public bool AlignsTop { get; set; }

    /// <summary>The text runs on below the rectangle instead of shrinking, as it should inside a <see cref="ScrollView"/>.</summary>
    public bool Grows { get; set; }

    public Color? Outline { get; set; }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => new(Layout.Width, Layout.Height);

    public float FittedFontSize => Layout.FontSize;

    /// <summary>The text only fits at a size that is hard to read.</summary>
    public bool IsTooSmall => FittedFontSize < LeastReadableSize;

    private TextLayout Layout
    {
        get
        {
            var room = new Vector2(Width, Grows ? float.MaxValue : Height);
            var request = new TextRequest(World.Current.Interface.Measurer, Text, room, FontSize, LineSpacing, Bold, Wraps, Align);
            return layout = layout?.Request == request ? layout : new TextLayout(request);
        }
    }

    /// <summary>Shows a whole number.</summary>
    public void ShowNumber(int number) => Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected internal override void Draw(WidgetDrawList list, in Placement placement)
    {
        var fitted = Layout;
        var top = AlignsTop || Grows ? Bounds.Top : Bounds.Center.Y + fitted.Height / 2;
        var line = Command(DrawKind.Text, placement) with
        {
            Matrix = Matrix3x2.CreateTranslation(Bounds.Left, top) * placement.Matrix,
            FontSize = fitted.FontSize,
            Bold = Bold,
            OutlineWidth = Outline is null ? 0 : fitted.FontSize * OutlineShare,
            OutlineColor = Outline is { } outline ? outline with { A = outline.A * placement.Alpha } : default,
        };
        for (var i = 0; i < fitted.Runs.Count; i++)
        {
            var run = fitted.Runs[i];
            list.Add(line with { Text = run.Text, Bounds = run.Bounds, Color = (run.Color ?? Color) with { A = placement.Alpha } });
        }
    }
}

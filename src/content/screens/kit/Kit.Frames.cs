namespace Wardkeep.Content.Screens;

// Windows, ribbons, counters and bars.
public static partial class Kit
{
    private const float RibbonHeight = 110;
    private const float RibbonTails = 180;
    private const float BarRim = 14;

    /// <summary>A gold-framed parchment window that swallows presses. Keep its content 50 units from its edges.</summary>
    public static Sprite AddWindow(this Widget parent, float width, float height) =>
        parent.AddSprite("Window", "window_parchment", width, height).Solid();

    public static Sprite AddNavyWindow(this Widget parent, float width, float height) =>
        parent.AddSprite("Window", "window_navy", width, height).Solid();

    /// <summary>A title across the top edge of a window; it reaches 50 units into it.</summary>
    public static Sprite AddRibbon(this Widget window, string? term, float width = 660, string sprite = "ribbon")
    {
        var ribbon = window.AddSprite("Ribbon", sprite, width, RibbonHeight).At(window.Bounds.Center.X, window.Bounds.Top + 4);
        ribbon.AddLabel("Title", width - RibbonTails, 66, TextStyle.Light.Sized(54)).OnOneLine().At(0, 6).Term = term;
        return ribbon;
    }

    /// <summary>An icon with a number to its right. Returns the number; its parent object is the pair.</summary>
    public static Label AddAmount(this Widget parent, string name, string icon, float width, TextStyle style, float x, float y)
    {
        var iconSize = style.Size * 1.35f;
        var pair = parent.AddGroup(name, width, iconSize).At(x, y);
        pair.AddSprite("Icon", icon, iconSize, iconSize).At((iconSize - width) / 2, 0);
        return pair.AddLabel("Amount", width - iconSize - 8, iconSize, style)
            .OnOneLine().Aligned(TextAlign.Left).At(Pivots.Right, width / 2, 0);
    }

    /// <summary>A navy pill with an icon and a number, which is its <see cref="Placing.Caption"/>.</summary>
    public static Sprite AddCounter(this Widget parent, string name, string icon, float width = 250)
    {
        var pill = parent.AddSprite(name, "pill_navy", width, 80);
        pill.AddAmount("Value", icon, width - 44, TextStyle.Light.Sized(40), 0, 0);
        return pill;
    }

    /// <summary>The card for the tips of a canvas. Add it after the controls that have tips.</summary>
    public static TipCard AddTipCard(this Widget canvas)
    {
        var card = canvas.AddSprite("Tip", "card_parchment", 0, 0);
        card.Alpha = 0;
        return card.Owner.Add(new TipCard { card = card, text = card.AddLabel("Text", 480, 400, TextStyle.Prose.Sized(32)) });
    }

    /// <summary>A framed bar. Returns the filled sprite inside the frame.</summary>
    public static Sprite AddBar(this Widget parent, string name, string fillSprite, float width, float height, float x, float y)
    {
        var frame = parent.AddSprite(name, "bar_frame", width, height).At(x, y);
        var fill = frame.AddSprite("Fill", fillSprite, width - 2 * BarRim, height - 2 * BarRim);
        fill.FillMode = FillMode.Horizontal;
        return fill;
    }

    /// <summary>
    /// A clipped area whose text can be dragged or wheeled. The label is the view's content. The area is as high as the whole
    /// lines that fit in the height asked for.
    /// </summary>
    public static ScrollView AddScrollingText(this Widget parent, string name, float width, float height, TextStyle style)
    {
        const float ThumbWidth = 14;
        var window = parent.AddWidget(name, new Panel { Width = width, Clips = true }).Solid();
        var text = window.AddLabel("Text", width - 2 * ThumbWidth - 4, height, style).Aligned(TextAlign.Left);
        var line = text.FontSize * text.LineSpacing;
        window.Height = text.Height = MathF.Floor(height / line) * line;
        text.At(Pivots.TopLeft, 4 - width / 2, window.Height / 2).Grows = true;
        var thumb = window.AddSprite("scroll_thumb", ThumbWidth, window.Height).At((width - ThumbWidth) / 2, 0);
        return window.Owner.Add(new ScrollView { Window = window, Content = text, Thumb = thumb, LineHeight = line });
    }
}

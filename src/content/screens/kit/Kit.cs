namespace Wardkeep.Content.Screens;

/// <summary>
/// The vocabulary of screen layouts. Each word adds a child at the position of its parent, over all added before it,
/// and returns it for <see cref="Placing"/>. Tests find widgets by the names given here.
/// </summary>
public static partial class Kit
{
    private static readonly Color ShadeColor = Color.Hex(0x0a1020, 0.62f);

    /// <summary>The root of a scene's interface, as large as the screen.</summary>
    public static Panel AddCanvas(this SceneObject scene, string name, int order = 0)
    {
        var root = scene.AddChild(name);
        root.Add(new Canvas { Order = order });
        return root.Add(new Panel()).FillingScreen();
    }

    public static T AddWidget<T>(this Widget parent, string name, T widget) where T : Widget =>
        parent.Owner.AddChild(name).Add(widget);

    public static Widget AddGroup(this Widget parent, string name, float width = 0, float height = 0) =>
        parent.AddWidget(name, new Widget { Width = width, Height = height });

    /// <summary>A screen that is shown, hidden or faded as a whole.</summary>
    public static Panel AddPanel(this Widget parent, string name) => parent.AddWidget(name, new Panel()).FillingScreen();

    /// <summary>Darkens the whole screen and swallows presses: the backdrop of a window.</summary>
    public static ColorBox AddShade(this Widget parent) =>
        parent.AddWidget("Shade", new ColorBox()).Tinted(ShadeColor).FillingScreen().Solid();

    /// <summary>
    /// An invisible cover that swallows presses while it is active, as the fades need it. Add it last; it starts off.
    /// </summary>
    public static SceneObject AddBlocker(this Widget parent) => parent.AddGroup("Blocker").FillingScreen().Solid().Hidden().Owner;

    public static Sprite AddSprite(this Widget parent, string name, string sprite, float width, float height) =>
        parent.AddWidget(name, new Sprite { SpriteName = sprite, Width = width, Height = height });

    /// <summary>A sprite that is named after its picture.</summary>
    public static Sprite AddSprite(this Widget parent, string sprite, float width, float height) =>
        parent.AddSprite(sprite, sprite, width, height);

    public static Sprite AddIcon(this Widget parent, string sprite, float size) => parent.AddSprite(sprite, size, size);

    public static PictureView AddPicture(this Widget parent, string name, float width, float height) =>
        parent.AddWidget(name, new PictureView { Width = width, Height = height });

    /// <summary>A label that its controller fills.</summary>
    public static Label AddLabel(this Widget parent, string name, float width, float height, TextStyle style) =>
        parent.AddWidget(name, new Label
        {
            Width = width,
            Height = height,
            FontSize = style.Size,
            Color = style.Color,
            Outline = style.Outline,
            Bold = style.Bold,
        });

    /// <summary>A label bound to a term, and named after it.</summary>
    public static Label AddText(this Widget parent, string term, float width, float height, TextStyle style)
    {
        var label = parent.AddLabel(term, width, height, style);
        label.Term = term;
        return label;
    }
}

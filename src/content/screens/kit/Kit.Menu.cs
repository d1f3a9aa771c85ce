namespace Wardkeep.Content.Screens;

// What the main menu's panels have in common.
public static partial class Kit
{
    private const float LinkWidth = 9;
    private const float ArrowHeadSize = 24;

    /// <summary>The arrow in the bottom left corner that closes the active panel. Windows must end above y = -400 there.</summary>
    public static Sprite AddBackButton(this Widget panel, MainMenuSceneUIController menu)
    {
        var button = panel.AddRoundButton("Back", "icon_back", 116).Pinned(Pivots.BottomLeft, 84, 74);
        menu.safeAreaManager.allBackButtons.Add(button);
        return button.OnClick(() => menu.ClosePanelToMenu(menu.ActivePanel));
    }

    /// <summary>A disc in a ring, which is a button. What is added to the disc lies over the ring.</summary>
    public static Sprite AddMedallion(this Widget parent, string name, float size, out Sprite border)
    {
        var disc = parent.AddSprite(name, "blue_round_bg", size, size);
        disc.Button();
        border = disc.AddSprite("Border", "round_border", size, size);
        return disc;
    }

    /// <summary>A line of an upgrade tree.</summary>
    public static TreeLink AddLink(this Widget parent, Vector2 from, Vector2 to) => new(parent.AddStroke(from, to));

    /// <summary>A line through the given points, with a head that ends a distance short of the last one.</summary>
    public static TreeLink AddArrow(this Widget parent, float shortBy, Vector2[] points)
    {
        var heading = Vector2.Normalize(points[^1] - points[^2]);
        var end = points[^1] - heading * (shortBy + ArrowHeadSize / 2);
        var head = parent.AddIcon("link_arrow", ArrowHeadSize).At(end.X, end.Y).Turned(DegreesOf(heading));
        Vector2[] bends = [.. points[..^1], end];
        return new TreeLink([.. bends.Zip(bends.Skip(1), parent.AddStroke), head]);
    }

    /// <summary>The large button of an upgrade tree: what it does, over a price.</summary>
    public static Sprite AddPriceButton(this Widget parent, string name, out Label title, out Label price, out Sprite currency)
    {
        var face = parent.AddSprite(name, "upgrade_button_normal", 370, 132);
        title = face.AddLabel("Title", 320, 48, TextStyle.Light.Sized(38)).OnOneLine().At(0, 25);
        currency = face.AddIcon("crystal_icon", 48).At(-46, -23);
        price = face.AddLabel("Price", 170, 48, TextStyle.Light.Sized(42))
            .OnOneLine().Aligned(TextAlign.Left).At(Pivots.Left, -14, -23);
        return face;
    }

    private static Sprite AddStroke(this Widget parent, Vector2 from, Vector2 to)
    {
        var (middle, span) = ((from + to) / 2, to - from);
        return parent.AddSprite("Link", "rounded", span.Length() + LinkWidth, LinkWidth).At(middle.X, middle.Y).Turned(DegreesOf(span));
    }

    private static float DegreesOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}

namespace Wardkeep.Content.Screens;

// What the main menu's panels have in common.
public static partial class Kit
{
    private const float LinkWidth = 9;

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

    /// <summary>A line of an upgrade tree through the given points.</summary>
    public static TreeLink AddLink(this Widget parent, params Vector2[] points) => new([.. points.Zip(points.Skip(1), (from, to) =>
    {
        var (middle, span) = ((from + to) / 2, to - from);
        var stroke = parent.AddSprite("Link", "rounded", span.Length() + LinkWidth, LinkWidth).At(middle.X, middle.Y);
        return stroke.Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    })]);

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
}

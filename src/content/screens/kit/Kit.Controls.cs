namespace Wardkeep.Content.Screens;

// Buttons, switches and lists.
public static partial class Kit
{
    public const string BlueButton = "square_button_normal";
    public const string GreenButton = "square_button_green";
    public const string GreyButton = "square_button_gray";
    public const string RedButton = "square_button_red";

    private const float MarkSize = 60;
    private const float ListRowHeight = 56;
    private const float ListRim = 16;

    /// <summary>A button with a caption. Give it a handler with <see cref="Placing.OnClick"/>.</summary>
    public static Sprite AddButton(
        this Widget parent, string name, string? term, float width = 330, string sprite = BlueButton, float height = 96)
    {
        var face = parent.AddSprite(name, sprite, width, height);
        face.Button();
        var caption = face.AddLabel("Caption", width - 44, height - 24, TextStyle.Light.Sized(40));
        (caption.Term, caption.LineSpacing) = (term, 1.05f);
        return face;
    }

    public static Sprite AddRoundButton(
        this Widget parent, string name, string glyph, float size = 108, string sprite = "round_button_normal")
    {
        var face = parent.AddSprite(name, sprite, size, size);
        face.Button();
        face.AddSprite("Glyph", glyph, size * 0.54f, size * 0.54f);
        return face;
    }

    /// <summary>A wide button that offers something in return for watching an ad.</summary>
    public static Sprite AddAdButton(this Widget parent, string name, string term, float width)
    {
        var face = parent.AddButton(name, term, width, GreenButton);
        face.AddIcon("ad_icon", 76).At(66 - width / 2, 0);
        face.Caption().At(40, 0).Width = width - 160;
        return face;
    }

    /// <summary>A row that keeps whichever of its buttons are shown side by side and centred.</summary>
    public static Row AddButtonRow(this Widget parent, float y) => parent.AddWidget("Buttons", new Row { Gap = 30 }).At(0, y);

    /// <summary>The red cross on the top right corner of a window.</summary>
    public static Sprite AddCloseButton(this Widget window) =>
        window.AddRoundButton("Close", "icon_close", 92, "round_button_red").At(window.Bounds.Right - 14, window.Bounds.Top - 14);

    /// <summary>A check box with a caption, pressed as one row. Its controller shows and hides the mark.</summary>
    public static Widget AddCheckRow(
        this Widget parent, string name, string term, float width, out Sprite mark, TextStyle? style = null) =>
        parent.AddMarkRow(name, term, width, ("checkbox", "check_mark"), style, out mark);

    /// <summary>Like a check row, for one choice out of several.</summary>
    public static Widget AddRadioRow(
        this Widget parent, string name, string term, float width, out Sprite mark, TextStyle? style = null) =>
        parent.AddMarkRow(name, term, width, ("radio", "radio_mark"), style, out mark);

    /// <summary>A check row that flips its own mark.</summary>
    public static Widget AddToggleRow(
        this Widget parent, string name, string term, float width, out Toggle toggle, TextStyle? style = null)
    {
        var row = parent.AddCheckRow(name, term, width, out var mark, style);
        toggle = row.Owner.Add(new Toggle { Mark = mark.Hidden().Owner });
        return row;
    }

    /// <summary>A button that opens a list. Its controller writes the chosen entry into its <see cref="Placing.Caption"/>.</summary>
    public static Sprite AddPicker(this Widget parent, string name, float width, out ChoiceList list)
    {
        var face = parent.AddSprite(name, BlueButton, width, 80);
        face.Button().NeedToScaleOnClick = false;
        face.AddLabel("Caption", width - 100, 56, TextStyle.Light).OnOneLine().At(-24, 0);
        face.AddIcon("icon_down", 36).At(width / 2 - 44, 0);
        list = face.Owner.Add(new ChoiceList { BuildList = BuildOpenList });
        return face;
    }

    private static Widget AddMarkRow(
        this Widget parent, string name, string term, float width, (string Box, string Mark) sprites, TextStyle? style, out Sprite mark)
    {
        var row = parent.AddGroup(name, width, MarkSize + 12);
        row.Button();
        mark = row.AddIcon(sprites.Box, MarkSize).At((MarkSize - width) / 2, 0).AddSprite("Mark", sprites.Mark, MarkSize, MarkSize);
        row.AddText(term, width - MarkSize - 16, row.Height, style ?? TextStyle.Ink)
            .Aligned(TextAlign.Left).At(Pivots.Right, width / 2, 0);
        return row;
    }

    /// <summary>Hangs below its button, moves up where the screen ends, and takes more columns if it is still too long.</summary>
    private static void BuildOpenList(ChoiceList list, SceneObject layer)
    {
        var button = list.Owner.Require<Widget>().ScreenBounds;
        var screenHeight = World.Current.Interface.Size.Y;
        var rows = Math.Min(list.Items.Count, (int)((screenHeight - 4 * ListRim) / ListRowHeight));
        var columns = (list.Items.Count + rows - 1) / rows;
        var cell = new Vector2(button.Width - 2 * ListRim, ListRowHeight);
        var size = cell * new Vector2(columns, rows) + new Vector2(2 * ListRim);
        var y = MathF.Max(button.Bottom - size.Y / 2, (size.Y - screenHeight) / 2 + ListRim);
        var card = layer.Add(new Widget()).AddSprite("List", "card_navy", size.X, size.Y).Solid().At(button.Center.X, y);
        foreach (var (index, item) in list.Items.Index())
        {
            var row = card.AddSprite(item, item == list.Value ? "rounded" : Sprite.Nothing, cell.X, cell.Y)
                .Tinted(Color.Hex(0x4f9f3a));
            row.At(Placing.Spread(index / rows, columns, cell.X), -Placing.Spread(index % rows, rows, cell.Y))
                .OnClick(() => list.Pick(item));
            row.AddLabel("Caption", cell.X - ListRim, cell.Y, TextStyle.Light.Sized(32)).OnOneLine().Text = item;
        }
    }
}

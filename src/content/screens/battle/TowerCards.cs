namespace Wardkeep.Content.Screens;

/// <summary>The tall buttons that build, level and evolve towers.</summary>
internal static class TowerCards
{
    public const float Height = 256;

    private const float Width = 196;
    private const float PriceY = -90;
    private const float PriceIconSize = 38;
    private const float TitleSize = 28;
    private const float TitleY = -40;

    /// <summary>Many names take two lines in some language, so every card keeps room for two, and its picture stays above.</summary>
    private const float TitleHeight = 2 * TitleSize;

    private const float PictureBottom = TitleY + TitleHeight / 2 + 2;

    /// <summary>The lock stands where the price would, just clear of a name's second line.</summary>
    private const float LockSize = 50;
    private const float LockY = TitleY - (TitleHeight / 2) - (LockSize / 2) - 3;
    private const float BuildPictureTop = 118;

    /// <summary>An evolution card's tag covers its top.</summary>
    private const float EvolutionPictureTop = 100;

    public static TowerButtonCreator AddTowerCard(this Widget parent, string name, float x, string lockedTerm)
    {
        var card = parent.AddCard(name, x);
        return card.Owner.Add(new TowerButtonCreator
        {
            bgSprite = card,
            tip = card.Owner.Add(new HoverTip()),
            lockedTerm = lockedTerm,
            towerImage = card.AddSprite("Picture", Sprite.Nothing, 0, 0).Between(BuildPictureTop, PictureBottom),
            title = card.AddCardTitle(),
            costlabel = card.AddPrice("Energy", "energy_icon", 74, -48, PriceY),
            soulsCost = card.AddSoulPrice(),
            locker = card.AddIcon("lock_icon", LockSize).At(0, LockY).Owner,
        });
    }

    public static TowerButtonCreator AddEvolutionCard(this Widget parent, string name, float x)
    {
        var card = parent.AddTowerCard(name, x, "Tips/Locked");
        card.towerImage.Between(EvolutionPictureTop, PictureBottom);
        var tag = card.bgSprite.AddSprite("Tag", "pill_navy", Width - 24, 46).At(0, Height / 2 - 12);
        tag.AddText("GameScene/Evolve", Width - 48, 34, TextStyle.Heading.Sized(27)).OnOneLine();
        return card;
    }

    public static Sprite AddLevelUpCard(this Widget parent, float x, out Label price)
    {
        var card = parent.AddCard("LevelUp", x).Explained("Tips/Level_up");
        card.AddIcon("glow", 170).At(0, 48).Tinted(TextStyle.Gold.WithAlpha(0.5f));
        card.AddIcon("icon_level_up", 100).At(0, 48);
        card.AddCardTitle().Term = "GameScene/Level_up";
        price = card.AddPrice("Energy", "energy_icon", 96, -16, PriceY);
        return card;
    }

    /// <summary>A number that starts at a place. Its icon is its child, and so shows and hides with it.</summary>
    public static Label AddPrice(this Widget parent, string name, string icon, float width, float x, float y)
    {
        var price = parent.AddLabel(name, width, 40, TextStyle.Light.Sized(34))
            .OnOneLine().Aligned(TextAlign.Left).At(Pivots.Left, x, y);
        price.AddIcon(icon, PriceIconSize).At(-PriceIconSize / 2 + 1, 0);
        return price;
    }

    private static Sprite AddCard(this Widget parent, string name, float x) =>
        parent.AddSprite(name, "upgrade_button_normal", Width, Height).At(x, 0);

    private static Label AddCardTitle(this Widget card)
    {
        var title = card.AddLabel("Title", Width - 24, TitleHeight, TextStyle.Light.Sized(TitleSize)).At(0, TitleY);
        title.LineSpacing = 1;
        return title;
    }

    /// <summary>Makes a picture a square that spans the height from its top to its bottom.</summary>
    private static Sprite Between(this Sprite picture, float top, float bottom)
    {
        picture.Size = new Vector2(top - bottom);
        return picture.At(0, (top + bottom) / 2);
    }

    private static Label AddSoulPrice(this Widget card)
    {
        var price = card.AddPrice("Souls", "soul_icon", 24, 62, PriceY);
        price.ShowNumber(1);
        return price;
    }
}

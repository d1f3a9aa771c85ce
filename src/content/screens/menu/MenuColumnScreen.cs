/*
 * Builds the first panel of the main menu: title and column buttons in a left group, round buttons
 * in a right group, each pinned to its side of the screen. The Add methods make the widgets, and
 * Build gives them to the safe area lists and to MainMenuMenuPanel. The column and side buttons
 * sit in evenly spaced rows, so a row number is enough to place one. Handlers look up their target
 * panel on the menu when pressed, so those panels may be built later.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the bare main menu: the title over the column on the left, round buttons on the right.</summary>
public static class MenuColumnScreen
{
    /// <summary>Each side hangs from what would be the centre of the narrowest screen, so their places mirror each other.</summary>
    private const float HalfScreen = WidgetSystem.LeastWidth / 2;

    /// <summary>
    /// Distance of the outer edges of the column and of the exit button from their group's origin.
    /// AddExitButton derives its width from this and SideButtonX.
    /// </summary>
    private const float EdgeX = 660;
    private const float ButtonWidth = 500;
    private const float ButtonHeight = 100;
    private const float FirstButtonY = 30;
    private const float ButtonSpacing = 120;
    private const float SideButtonSize = 132;
    private const float SideButtonX = 590;

    /// <summary>
    /// Needs menu.safeAreaManager to be set already. On a screen 200 units wider than LeastWidth,
    /// the left group stands at x = -100 and the right one at 100; at LeastWidth both stand at 0.
    /// </summary>
    public static MainMenuMenuPanel Build(Widget canvas, MainMenuSceneUIController menu, DailyItem dailyItem)
    {
        var panel = canvas.AddPanel("MenuPanel");
        var left = panel.AddGroup("LeftSide").Pinned(Pivots.Left, HalfScreen);
        var right = panel.AddGroup("RightSide").Pinned(Pivots.Right, -HalfScreen);

        // Comes first in the group because its dusk is 1100 by 2600 and would cover any button
        // added before it.
        var title = AddTitle(left);
        var missions = AddColumnButton(left, 0, "Missions", "map_icon", () => menu.OpenPanelFromMenu(menu.missionPanel), Kit.GreenButton);
        var shop = AddColumnButton(left, 1, "Shop", "shop_icon", menu.OpenShop);
        var towers = AddColumnButton(left, 2, "Towers", "tower_icon", () => menu.OpenPanelFromMenu(menu.towerPanel));
        var castle = AddColumnButton(left, 3, "Castle", "castle_icon", () => menu.OpenPanelFromMenu(menu.castleUpgradePanel));
        var settings = AddColumnButton(left, 4, "Settings", "gear_icon", () => menu.OpenPanelFromMenu(menu.settingsPanel));

        var book = AddSideButton(right, 0, "Encyclopedia", "book_icon", out _);
        // Starts hidden but keeps row 1, so the buttons above and below do not move when it
        // appears. The picture comes back separately because the animator goes on it, not on the
        // button.
        var daily = AddSideButton(right, 1, "Daily", "daily_reward_ready_icon", out var gift).Hidden();
        var moreGames = AddSideButton(right, 2, "More_games", "games_icon", out _);
        var exit = AddExitButton(right, menu);
        book.OnClick(() => menu.OpenPanelFromMenu(menu.encyclopediaPanel));
        daily.OnClick(() => menu.OpenPanelFromMenu(menu.dailyPanel));
        moreGames.OnClick(() => menu.OpenPanelFromMenu(menu.moreGamesPanel));

        menu.safeAreaManager.LeftEdge.AddRange([settings, castle, towers, shop, missions, title]);
        menu.safeAreaManager.RightEdge.AddRange([daily, moreGames, book, exit]);
        return panel.Owner.Add(new MainMenuMenuPanel
        {
            title = title,
            missionsButton = missions,
            shopButton = shop,
            towersButton = towers,
            castleButton = castle,
            settingsButton = settings,
            exitButton = exit,
            moreGamesButton = moreGames,
            encyclopediaButton = book,
            dailyButton = daily.Owner,
            dailyItem = dailyItem,
            dailyButtonSprite = gift,
            dailyButtonAnimator = gift.Owner.Add(new DailyButtonAnimator()),
            saleItem = AddBadge(shop, "Sale", y: 26),
            offerItem = AddBadge(shop, "Offer", y: -26),
            blockCollider = panel.AddBlocker(),
        });
    }

    /// <summary>It brings along a dusk that calms the scenery behind the whole column.</summary>
    private static Widget AddTitle(Widget side)
    {
        var title = side.AddGroup("Title").At(-362, 212);
        title.AddSprite("fade_right", 1100, 2600).At(Pivots.Left, -560, 0).Tinted(Color.Hex(0x0c1a36, 0.72f));
        title.AddSprite("logo_crest", 230, 176).At(0, 122);
        title.AddSprite("logo_title", 660, 146);
        title.AddText("MainMenu/Motto", 560, 44, TextStyle.Heading.Sized(32)).OnOneLine().At(0, -88);
        return title;
    }

    /// <summary>A group that slides by its left edge, around a face that shrinks about its middle when pressed.</summary>
    private static Widget AddColumnButton(Widget side, int row, string name, string icon, Action open, string sprite = Kit.BlueButton)
    {
        // Room at the left for the medal. The face is 500 - 30 = 470 wide and centred at 265, so
        // it spans 30 to 500 in the slider; the medal's left edge falls at 265 - 235 + 28 - 58 =
        // 0, the slider's own edge.
        const float Overhang = 30;
        // Rows step downwards from 30: row 1 is at -90 and row 4 at -450.
        var slider = side.AddGroup(name, ButtonWidth, ButtonHeight).At(Pivots.Left, -EdgeX, FirstButtonY - row * ButtonSpacing);
        var face = slider.AddSprite("Face", sprite, ButtonWidth - Overhang, ButtonHeight).At((ButtonWidth + Overhang) / 2, 0).OnClick(open);
        face.AddText($"MainMenu/{name}", ButtonWidth - 160, 72, TextStyle.Light.Sized(50)).OnOneLine().At(30, 0);
        var medal = face.AddIcon("round_button_normal", 116).At(face.Bounds.Left + 28, 0);
        medal.AddIcon("circle", 88).Tinted(Color.Hex(0x1b3359));
        medal.AddIcon(icon, 76);
        return slider;
    }

    /// <summary>
    /// The name serves as the widget's name and as the end of its term, so it must match an entry
    /// under MainMenu. Rows stand at 330, 115 and -100.
    /// </summary>
    private static Sprite AddSideButton(Widget side, int row, string name, string icon, out Sprite picture)
    {
        var face = side.AddSprite(name, "round_button_normal", SideButtonSize, SideButtonSize).At(SideButtonX, 330 - row * 215);
        picture = face.AddIcon(icon, SideButtonSize * 0.66f);
        face.AddText($"MainMenu/{name}", 236, 66, TextStyle.Light.Sized(30))
            .Aligned(TextAlign.Center, top: true).At(0, -104).LineSpacing = 1;
        // Makes the button at once; OnClick in Build then finds it and only adds a handler.
        face.Button();
        return face;
    }

    private static Widget AddExitButton(Widget side, MainMenuSceneUIController menu)
    {
        // Twice 660 - 590 gives 140. The slider's right edge is at 660 and the face 70 to its
        // left, so the face is centred at 590, in line with the side buttons above it. Its y of 30
        // - 4 * 120 = -450 is that of the Settings row.
        const float Width = 2 * (EdgeX - SideButtonX);
        var slider = side.AddGroup("Exit", Width, Width).At(Pivots.Right, EdgeX, FirstButtonY - 4 * ButtonSpacing);
        slider.AddRoundButton("Face", "icon_exit", sprite: "round_button_red").Explained("Tips/Exit").At(-Width / 2, 0).OnClick(menu.Exit);
        return slider;
    }

    /// <summary>
    /// Placed from the slider's left edge: centred at 550 and 170 wide, it spans 465 to 635 and
    /// overlaps the button's end by 35. With y at 26 and -26 and a height of 50, the two badges
    /// leave a gap of 2 and can show together.
    /// </summary>
    private static SceneObject AddBadge(Widget button, string name, float y)
    {
        var badge = button.AddSprite(name, "badge_red", 170, 50).At(ButtonWidth + 50, y).Hidden();
        badge.AddText($"MainMenu/{name}_badge", 146, 38, TextStyle.Light.Sized(30)).OnOneLine();
        return badge.Owner;
    }
}

/*
 * Builds the daily reward window with one cell for each entry of DailyItem.DailyRewards, and
 * returns the panel that runs it. Build has AddCell make the cells, hands them to
 * DailyRewardPanel, and only then attaches the press handlers, which need that panel.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the daily rewards: seven cells in a row.</summary>
public static class DailyRewardScreen
{
    private const float CellWidth = 158;
    private const float CellHeight = 310;

    public static DailyRewardPanel Build(Widget canvas, MainMenuSceneUIController menu, DailyItem dailyItem)
    {
        var screen = canvas.AddPanel("DailyRewardPanel");
        screen.AddShade();
        var window = screen.AddNavyWindow(1280, 640).At(0, -20);
        window.AddRibbon("MainMenu/Daily");
        window.AddText("MainMenu/Daily_hint", 1140, 96, TextStyle.LightProse.Sized(36)).At(0, -236);

        var row = window.AddGroup("Days").At(0, -16);
        // ToArray builds the cells here and once. Left lazy, the query would add a new set of
        // cells each time it was walked, and the handlers would land on other cells than the panel
        // holds.
        var cells = Enumerable.Range(0, DailyItem.DailyRewards.Count).Select(day => AddCell(row, day)).ToArray();
        // The pointer hangs 310 / 2 + 48 = 203 above the group's origin, so giving the group a
        // cell's x puts the pointer over that cell.
        var arrow = row.AddGroup("Arrow");
        arrow.AddIcon("pointer_arrow", 84).At(0, CellHeight / 2 + 48);

        var close = window.AddCloseButton();
        var panel = screen.Owner.Add(new DailyRewardPanel
        {
            myPanel = screen,
            rewards = cells,
            dailyManager = dailyItem,
            arrow = arrow.Owner,
            blockCollider = screen.AddBlocker(),
        });
        close.OnClick(() => menu.ClosePanelToMenu(panel));
        foreach (var cell in cells)
            cell.bg.OnClick(panel.OnDailyRewardClick).Button().sound = "Coins";

        return panel;
    }

    private static DailyReward AddCell(Widget row, int day)
    {
        // Solid must come before Require below, which expects the HitBox to exist. OnClick later
        // finds the same HitBox and adds no second one, so myCollider is the one the button uses.
        var cell = row.AddSprite($"Day{day + 1}", "panels_bg", CellWidth, CellHeight).Solid();
        cell.At(Placing.Spread(day, DailyItem.DailyRewards.Count, DailyRewardPanel.CellSpacing), 0);
        cell.AddSprite("main_frame", CellWidth, CellHeight);
        return cell.Owner.Add(new DailyReward
        {
            bg = cell,
            myCollider = cell.Owner.Require<HitBox>(),
            dayLabel = cell.AddLabel("Day", CellWidth - 26, 48, TextStyle.Ink).OnOneLine().At(0, 112),
            rewardSprite = cell.AddIcon("gold_icon", 125).At(0, 8),
            quantity = cell.AddLabel("Quantity", CellWidth - 26, 52, TextStyle.Ink.Sized(42)).OnOneLine().At(0, -106),
            locker = cell.AddIcon("lock_icon", 54).At(40, -42).Owner,
            gained = cell.AddIcon("check_mark", 96).At(22, -24).Owner,
        });
    }
}

using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>The main menu and its panels, each in the states that look different.</summary>
public static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        new("menu-home", studio =>
        {
            studio.Capture(studio.Watch(studio.InMenu(), seconds: 2));
            studio.Capture(studio.InMenu(missionsWon: 40, ArrangePhoneOnSunday), "phone");
        }),
        new("menu-missions", studio =>
        {
            studio.Capture(Choose(studio.InMenu(missionsWon: 4), "Missions/Face"), "early");
            var game = studio.InMenu(missionsWon: 31);
            studio.Capture(Choose(game, "Missions/Face", "Tab4"), "winter");
            studio.Capture(Choose(game, "Mission30"), "won");
            studio.Capture(Choose(game, "MissionInfo/Close", "Mission32"), "next");
        }),
        new("menu-towers", studio =>
        {
            var game = studio.InMenu(missionsWon: 3);
            studio.Capture(Choose(game, "Towers/Face"), "affordable");
            studio.Capture(Choose(game, "Ion1Branch"), "locked");
            game.Profile.SpendCrystals(game.Profile.GetCrystals);
            studio.Capture(Choose(game, "Mortar1Branch", "Mortar2"), "unaffordable");
            studio.Capture(Choose(game, "TowerInfo/Research"), "offer");
        }),
        new("menu-castle", studio =>
        {
            var game = studio.InMenu(missionsWon: 12);
            studio.Capture(Choose(game, "Castle/Face"), "affordable");
            studio.Capture(Choose(game, "UpgradeInfo/Research"), "question");
            Choose(game, "Yes", "HpUp1", "Research", "Yes", "HpUp2", "Research", "Yes", "Towers1", "Research", "Yes");
            studio.Capture(Choose(game, "Reflect4"), "locked");
            game.Profile.SpendCrystals(game.Profile.GetCrystals);
            studio.Capture(Choose(game, "HpUp3"), "unaffordable");
        }),
        new("menu-settings", studio =>
        {
            var game = studio.InMenu();
            studio.Capture(Choose(game, "Settings/Face"));
            studio.Capture(Choose(game, "SettingsPanel/Resolution"), "sizes");
            studio.Capture(Choose(studio.InMenu(arrange: ArrangePhoneOnSunday), "Settings/Face"), "phone");
        }),
        new("menu-daily", studio =>
        {
            var game = studio.InMenu(arrange: _ => Prefs.Write(DailyItem.COUNT_REWARD_LINE, 2));
            studio.Capture(Choose(game, "Daily"), "ready");
            studio.Capture(Choose(game, "Day3"), "taken");
        }),
        new("menu-rating", studio =>
        {
            var game = studio.InMenu(arrange: game =>
            {
                ArrangePhoneOnSunday(game);
                VotePanel.WinGame();
            });
            studio.Capture(game);
            studio.Capture(Choose(game, "star_4"), "chosen");
        }),
    ];

    private static TestGame Choose(TestGame game, params string[] buttons) =>
        buttons.Aggregate(game, (played, button) => played.Click(button).Run(seconds: 1));

    private static void ArrangePhoneOnSunday(TestGame game)
    {
        game.Settings.Platform = ReportedPlatform.Android;
        game.Settings.BillingMode = "GooglePlay";
        game.Calendar.Now = game.Calendar.Now.AddDays(7 - (int)game.Calendar.Now.DayOfWeek);
    }
}

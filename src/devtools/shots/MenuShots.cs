/*
 * Opens the main menu with a chosen number of missions won, and walks through its panels by the
 * names of their buttons. Pictures taken from one game depend on their order, since each Choose
 * starts from the panel, purchases and balance that the earlier ones left. Where a state can't be
 * reached by clicking, a callback or a direct change to the profile makes it.
 */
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
            studio.Capture(studio.Watch(studio.InMenu(missionsWon: 40, ArmCastle), seconds: 2), "armed");
        }),
        new("menu-missions", studio =>
        {
            studio.Capture(studio.InMenu(missionsWon: 4).Choose("Missions/Face"), "early");
            // With 31 missions won, mission 30 serves as a won one and mission 32 as the next to
            // play.
            var game = studio.InMenu(missionsWon: 31);
            studio.Capture(game.Choose("Missions/Face", "Tab4"), "winter");
            studio.Capture(game.Choose("Mission30"), "won");
            studio.Capture(game.Choose("MissionInfo/Close", "Mission32"), "next");
        }),
        new("menu-towers", studio =>
        {
            var game = studio.InMenu(missionsWon: 2);
            studio.Capture(game.Choose("Towers/Face"), "affordable");
            // Spends the whole balance, so the same panel now shows prices that can't be met.
            game.Profile.SpendCrystals(game.Profile.GetCrystals);
            studio.Capture(game.Choose("Mortar1Branch", "Mortar2"), "unaffordable");
            studio.Capture(game.Choose("TowerInfo/Research"), "offer");
            // Removing the stored towers takes a restart to show, and the panel must then be
            // opened again from the menu.
            game.Restart(() => Prefs.Remove(DataHolder.PLAYER_TOWERS)).Run(seconds: 1);
            studio.Capture(game.Choose("Towers/Face", "Ion1Branch", "Sky1"), "locked");
        }),
        new("menu-castle", studio =>
        {
            var game = studio.InMenu(missionsWon: 12);
            studio.Capture(game.Choose("Castle/Face"), "affordable");
            studio.Capture(game.Choose("UpgradeInfo/Research"), "question");
            // The first Yes answers the question left open by the picture before. The purchases
            // after it go in the order of their branch, HpUp1 before HpUp2.
            game.Choose("Yes", "HpUp1", "Research", "Yes", "HpUp2", "Research", "Yes", "Towers1", "Research", "Yes");
            studio.Capture(game.Choose("Reflect4"), "locked");
            // Emptying the balance only now leaves HpUp3 next in its branch but too dear, rather
            // than locked.
            game.Profile.SpendCrystals(game.Profile.GetCrystals);
            studio.Capture(game.Choose("HpUp3"), "unaffordable");
        }),
        new("menu-settings", studio =>
        {
            var game = studio.InMenu();
            studio.Capture(game.Choose("Settings/Face"));
            studio.Capture(game.Choose("SettingsPanel/Resolution"), "sizes");
            studio.Capture(studio.InMenu(arrange: ArrangePhoneOnSunday).Choose("Settings/Face"), "phone");
        }),
        new("menu-daily", studio =>
        {
            // With two rewards counted, the third is the one to take, hence Day3 below.
            var game = studio.InMenu(arrange: _ => Prefs.Write(DailyItem.COUNT_REWARD_LINE, 2));
            studio.Capture(game.Choose("Daily"), "ready");
            studio.Capture(game.Choose("Day3"), "taken");
        }),
        new("menu-rating", studio =>
        {
            var game = studio.InMenu(arrange: game =>
            {
                ArrangePhoneOnSunday(game);
                VotePanel.WinGame();
            });
            studio.Capture(game);
            studio.Capture(game.Choose("star_4"), "chosen");
        }),
    ];

    private static void ArmCastle(TestGame game)
    {
        // One call for each level of the branch, made on the profile directly, without the menu's
        // questions.
        for (int level = 0; level < DataHolder.maxUpgradesInBranch; level++)
            game.Profile.UnlockUpgrade(CastleUpgrades.CastleUpgradeTowers);
    }

    private static void ArrangePhoneOnSunday(TestGame game)
    {
        game.Settings.Platform = ReportedPlatform.Android;
        game.Settings.BillingMode = "GooglePlay";
        // Sunday is 0 in DayOfWeek, so this moves 1 to 7 days ahead and keeps the time of day:
        // Wednesday adds 4, and a Sunday moves to the next one.
        game.Calendar.Now = game.Calendar.Now.AddDays(7 - (int)game.Calendar.Now.DayOfWeek);
    }
}

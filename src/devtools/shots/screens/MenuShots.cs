/*
 * Defines the tours of the main menu and its panels. Each action takes a game from the stage,
 * brings it into a state by clicks, spending or changed preferences, and captures it under a
 * suffix that names that state. Stops in one game build on each other, so their order matters:
 * what was bought, spent or opened earlier still holds later. The two helpers at the end arrange a
 * game and are handed to the stage to run as part of the launch.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>The main menu and its panels, each in the states that look different.</summary>
public static class MenuShots
{
    public static IEnumerable<Tour> All =>
    [
        new("menu-home", stage =>
        {
            // Trails grow only while watched, so the menu gets two seconds before the onlooker; a
            // plain run would leave them out.
            stage.Capture(stage.Watch(stage.InMenu(), seconds: 2));
            stage.Capture(stage.InMenu(missionsWon: 40, ArrangePhoneOnSunday), "phone");
            stage.Capture(stage.Watch(stage.InMenu(missionsWon: 40, ArmCastle), seconds: 2), "armed");
        }),
        new("menu-missions", stage =>
        {
            stage.Capture(stage.InMenu(missionsWon: 4).Choose("Missions/Face"), "early");
            var game = stage.InMenu(missionsWon: 31);
            stage.Capture(game.Choose("Missions/Face", "Tab4"), "winter");
            stage.Capture(game.Choose("Mission30"), "won");
            stage.Capture(game.Choose("MissionInfo/Close", "Mission32"), "next");
        }),
        new("menu-towers", stage =>
        {
            var game = stage.InMenu(missionsWon: 2);
            stage.Capture(game.Choose("Towers/Face"), "affordable");
            // Spends the whole balance, so the same panel can show what a tower looks like when it
            // costs too much.
            game.Profile.SpendCrystals(game.Profile.GetCrystals);
            stage.Capture(game.Choose("Mortar1Branch", "Mortar2"), "unaffordable");
            stage.Capture(game.Choose("Mortar3"), "parent");
            stage.Capture(game.Choose("Mortar2", "TowerInfo/Research"), "offer");
            // Removing the saved towers during the restart brings the menu back without the
            // earlier research, and the panel has to be opened again.
            game.Restart(() => Prefs.Remove(DataHolder.PLAYER_TOWERS)).Run(seconds: 1);
            stage.Capture(game.Choose("Towers/Face", "Ion1Branch", "Sky1"), "locked");
        }),
        new("menu-castle", stage =>
        {
            var game = stage.InMenu(missionsWon: 12);
            stage.Capture(game.Choose("Castle/Face"), "affordable");
            stage.Capture(game.Choose("UpgradeInfo/Research"), "question");
            // The first Yes answers the question captured just above; then three more upgrades are
            // chosen, researched and confirmed. The crystals are spent only after these purchases.
            game.Choose("Yes", "HpUp1", "Research", "Yes", "HpUp2", "Research", "Yes", "Towers1", "Research", "Yes");
            stage.Capture(game.Choose("Reflect4"), "locked");
            game.Profile.SpendCrystals(game.Profile.GetCrystals);
            stage.Capture(game.Choose("HpUp3"), "unaffordable");
        }),
        new("menu-settings", stage =>
        {
            var game = stage.InMenu();
            stage.Capture(game.Choose("Settings/Face"));
            stage.Capture(game.Choose("SettingsPanel/Resolution"), "sizes");
            stage.Capture(stage.InMenu(arrange: ArrangePhoneOnSunday).Choose("Settings/Face"), "phone");
        }),
        new("menu-daily", stage =>
        {
            var game = stage.InMenu(arrange: _ => Prefs.Write(DailyItem.COUNT_REWARD_LINE, 2));
            stage.Capture(game.Choose("Daily"), "ready");
            stage.Capture(game.Choose("Day3"), "taken");
        }),
        new("menu-rating", stage =>
        {
            var game = stage.InMenu(arrange: game =>
            {
                ArrangePhoneOnSunday(game);
                VotePanel.WinGame();
            });
            stage.Capture(game);
            stage.Capture(game.Choose("star_4"), "chosen");
        }),
    ];

    private static void ArmCastle(TestGame game)
    {
        // Unlocks one level per pass, so the count of passes takes the branch to its maximum.
        for (var level = 0; level < DataHolder.maxUpgradesInBranch; level++)
            game.Profile.UnlockUpgrade(CastleUpgrades.CastleUpgradeTowers);
    }

    private static void ArrangePhoneOnSunday(TestGame game)
    {
        game.Settings.Platform = ReportedPlatform.Android;
        game.Settings.BillingMode = "GooglePlay";
        // Sunday counts as 0, so this moves on by one to seven days and keeps the time of day: a
        // Wednesday (3) gains 4 days, and a Sunday gains 7.
        game.Calendar.Now = game.Calendar.Now.AddDays(7 - (int)game.Calendar.Now.DayOfWeek);
    }
}

/*
 * Uses the settings panel as a player would and compares its marks, texts and lists with the
 * game's screen and language. The game's screen object is read for what the panel applied, and in
 * one test changed behind the panel's back.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class SettingsPanelTests
{
    [Fact]
    public void Switches_quality_and_language_are_marked_and_kept()
    {
        string[] marks = ["Sound/Mark", "Music/Mark", "HealthBars/Mark", "Low/Mark", "Medium/Mark", "High/Mark"];
        using var game = TestGame.InMenu().Hit(Key.Tab);

        game.Choose("SettingsPanel/Sound", "HealthBars", "Medium", "Language_de");
        // Sound and health bars start switched on, so one click each removes their marks. Where
        // keeps the order of the array, which the expected list must follow.
        Assert.Equal(["Music/Mark", "Medium/Mark"], marks.Where(game.IsShown));
        Assert.Equal("de", Localization.Language);
        Assert.Equal(("square_button_green", "square_button_normal"), (game.SpriteOf("Language_de"), game.SpriteOf("Language_en")));

        game.Restart().Run(1).Hit(Key.Tab);
        Assert.Equal(["Music/Mark", "Medium/Mark"], marks.Where(game.IsShown));
    }

    [Fact]
    public void A_picked_size_is_applied_in_the_chosen_mode_and_the_menu_still_works()
    {
        // The list leaves out the first size, one pixel narrower than 800, and the 1280 x 720
        // entry.
        using var game = TestGame.InMenu(arrange: game =>
            game.Screen.Resolutions = [new(799, 600), new(800, 600), new(1280, 720, 59), new(2560, 1080)]);
        game.Hit(Key.Tab);
        Assert.Equal(["800 x 600", "2560 x 1080"], game.Find<SettingsPanel>().resolutionPicker.Items);

        game.Choose("SettingsPanel/Resolution", "800 x 600");
        Assert.Equal((new Resolution(800, 600), false), (game.Screen.Resolution, game.Screen.FullScreen));
        // The mode is chosen first and the size second, because the assertion looks at both after
        // the pick.
        game.Choose("FullScreen", "SettingsPanel/Resolution", "2560 x 1080");
        Assert.Equal((new Resolution(2560, 1080), true), (game.Screen.Resolution, game.Screen.FullScreen));

        // Clicking on through the castle panel shows that widgets are still hit where they are
        // drawn after two changes of size.
        Assert.True(game.Choose("Back", "Castle/Face", "Research").CanClick("Yes"));
    }

    [Fact]
    public void Escape_closes_an_open_list_alone_and_then_the_panel()
    {
        using var game = TestGame.InMenu().Hit(Key.Tab).Click("SettingsPanel/Resolution");
        Assert.True(game.Find<SettingsPanel>().resolutionPicker.IsOpen);

        // One press closes one layer; the panel needs a second.
        game.Hit(Key.Escape);
        Assert.Equal((false, true), (game.Find<SettingsPanel>().resolutionPicker.IsOpen, game.IsShown("SettingsPanel")));

        Assert.False(game.Hit(Key.Escape).Run(1).IsShown("SettingsPanel"));
    }

    [Fact]
    public void The_open_panel_follows_a_window_that_changes_by_itself()
    {
        using var game = TestGame.InMenu().Hit(Key.Tab);

        game.Screen.FullScreen = true;
        game.Resize(1600, 900);

        Assert.Equal(("1600 x 900", true), (game.TextOf("SettingsPanel/Resolution"), game.IsShown("FullScreen/Mark")));
    }
}

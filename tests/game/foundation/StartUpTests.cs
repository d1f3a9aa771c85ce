/*
 * Follows a start of the game from the loading scene to the menu or the first battle, with the
 * windows that may stand in between. The tests click through the interface by widget path and run
 * the clock until a scene or message has come or gone. Several of them damage the save files in
 * the game's folder and then restart, because the files are judged while loading. Copies found
 * damaged are kept beside the originals under a new ending.
 */
using System.Text.Json;
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Game.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_consents_once_and_lands_in_the_first_battle_and_a_winner_in_the_menu()
    {
        using var game = TestGame.AtFirstStart().Run(1);
        Assert.Equal(["LoadingScene"], ScenesOf(game));

        game.Click("ConsentWindow/PrivacyPolicy");
        Assert.True(File.Exists(new Uri(game.Application.OpenedAddresses.Single()).LocalPath));
        game.Application.HasBrowser = false;
        // Without a browser the click must show the address as text instead. Single still holds
        // after it, since no further address counts as opened.
        Assert.Contains(game.Application.OpenedAddresses.Single(), game.Click("ConsentWindow/PrivacyPolicy").Run(1).TextOf("Toast"));
        game.RunUntil(() => !game.IsShown("Toast"));

        game.Click("ConsentWindow/Confirm").AwaitScene();
        Assert.Equal(["LoadingScene", "BattleScene"], ScenesOf(game));
        Assert.Equal(1, game.Profile.Mission?.Level);

        game.Profile.MissionComplete(1);
        Assert.Equal(["LoadingScene", "MainMenuScene"], ScenesOf(game.Restart()));
        Assert.False(game.IsShown("ConsentWindow") || game.IsShown("LoadingView"));
    }

    [Fact]
    public void A_player_whose_every_saved_copy_is_damaged_is_told_once_in_their_language_where_the_copies_went()
    {
        using var game = TestGame.InMenu();
        var copies = new[] { FilePreferenceStore.FileName, FilePreferenceStore.BackupName }.Select(name => Path.Combine(game.Folder, name));
        // The text breaks off inside a value, as after an interrupted write. Both copies get it,
        // so neither can restore the other.
        foreach (var copy in copies)
            File.WriteAllText(copy, "{\"PLAYER_GOLDS_KEY\": \"12");
        game.Application.SystemLanguage = "de";

        game.Restart().Run(1);

        var told = game.TextOf("ProgressLost/Text");
        Assert.Equal("de", Localization.Language);
        Assert.StartsWith(Localization.Get(LostProgressNotice.Term), told);
        Assert.All(copies, copy => Assert.Contains($"{copy}.damaged-1", told));
        Assert.All(copies, copy => Assert.True(File.Exists($"{copy}.damaged-1")));
        // The notice has to be answered first; until then it blocks the consent button behind it.
        Assert.False(game.CanClick("ConsentWindow/Confirm"));

        game.Click("ProgressLost/Continue").Run(1);
        Assert.False(game.IsShown("ProgressLost"));
        Assert.True(game.CanClick("ConsentWindow/Confirm"));
        Assert.False(game.Restart().Run(1).IsShown("ProgressLost"));
    }

    /// <summary>
    /// With one copy damaged the backup brings back the 5 missions and the player is told nothing.
    /// With both damaged the progress starts at 0, and the notice must name the files that were set
    /// aside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_profile_with_progress_that_lost_its_mark_of_a_save_is_damage_and_is_never_replaced_in_silence(bool inBothCopies)
    {
        using var game = TestGame.InMenu(missionsWon: 5);
        string[] names = inBothCopies ? [FilePreferenceStore.FileName, FilePreferenceStore.BackupName] : [FilePreferenceStore.FileName];
        var copies = names.Select(name => Path.Combine(game.Folder, name)).ToList();
        foreach (var copy in copies)
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(copy))!;
            // The file stays valid JSON with its progress in it, so the lack of this one key is
            // what must mark it as damaged.
            values.Remove(DataHolder.HAVE_SAVE);
            File.WriteAllText(copy, JsonSerializer.Serialize(values));
        }

        var profile = game.Restart().Run(1).Profile;

        Assert.All(copies, copy => Assert.Contains(DataHolder.PLAYER_MISSIONS, File.ReadAllText($"{copy}.damaged-1")));
        Assert.Equal(inBothCopies ? 0 : 5, profile.GetCountCompliteMissions);
        Assert.Equal(inBothCopies, game.IsShown("ProgressLost"));
        if (inBothCopies)
            Assert.All(copies, copy => Assert.Contains($"{copy}.damaged-1", game.TextOf("ProgressLost/Text")));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_privacy_notice_is_in_the_players_language_and_the_message_of_no_browser_stands_clear_of_the_buttons(string language)
    {
        // Real fonts replace the test's measurer, since line breaks and shrinking depend on true
        // text widths. Being declared before the game, they are disposed after it.
        using var fonts = new FontLibrary();
        using var game = TestGame.AtFirstStart().Run(1);
        (game.World.Interface.Measurer, Localization.Language) = (fonts, language);
        var page = new Uri(game.Click("ConsentWindow/PrivacyPolicy").Application.OpenedAddresses.Single()).LocalPath;
        Assert.Contains($"<html lang=\"{language}\">", File.ReadAllText(page));
        game.Application.HasBrowser = false;
        List<string> misfits = [];

        foreach (var (width, height) in ((int, int)[])[(1024, 768), (1600, 900), (2560, 1080)])
        {
            game.Resize(width, height).Click("ConsentWindow/PrivacyPolicy").Run(1);
            var message = game.Widget("Toast").ScreenBounds;
            foreach (var name in (string[])["PrivacyPolicy", "Confirm"])
            {
                var button = game.Widget($"ConsentWindow/{name}");
                var caption = button.Caption();
                if (!button.ScreenBounds.Intersect(message).IsEmpty)
                    misfits.Add($"{width}x{height}: the message covers {name}");
                // Text taller than one and a half lines has wrapped onto a second.
                if (caption.TextSize.Y > 1.5f * caption.FittedFontSize * caption.LineSpacing || caption.IsTooSmall)
                    misfits.Add($"{width}x{height}: \"{caption.Text}\" takes two lines or shrinks to {caption.FittedFontSize}");
            }

            // The message must be gone before the next size, or the old one could be measured in
            // place of the new.
            game.RunUntil(() => !game.IsShown("Toast"));
        }

        Assert.Empty(misfits);
    }

    /// <summary>
    /// Taken from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Enum.GetNames<LocalizedLanguage>()];

    [Fact]
    public void Two_scene_changes_at_once_leave_only_the_last_scene_with_the_clock_running()
    {
        using var game = TestGame.InMenu();
        game.Profile.Mission = game.Catalogue.GetMission(1);
        // The change of scene starts from a stopped clock, as in a paused game, so the loading
        // must finish without game time and set the scale back to 1.
        Clock.Scale = 0;

        // The second request comes before the first has finished, and the battle must not be left
        // loaded beside the menu.
        LoadingScript.Link.LoadBattleScene();
        LoadingScript.Link.LoadMainMenuScene();
        game.AwaitScene();

        Assert.Equal(["LoadingScene", "MainMenuScene"], ScenesOf(game));
        Assert.Equal(1, Clock.Scale);
    }

    private static IEnumerable<string> ScenesOf(TestGame game) => game.World.Scenes.Loaded.Select(scene => scene.Name);
}

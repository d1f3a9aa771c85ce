/*
 * Opens the encyclopedia from the menu and in battle and checks which entries are active for a
 * given number of won missions, what their pages say, and how scrolling and closing behave. Each
 * test starts a TestGame at the wanted point of the campaign, walks to the page by button names
 * and reads the panel or its texts. The scrolling test works on the draw commands instead, since
 * it needs the place of each drawn line.
 */
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Game.UI;

public sealed class EncyclopediaTests
{
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 5, 3)]
    [InlineData(27, 16, 4)]
    [InlineData(33, 24, 4)]
    [InlineData(43, 28, 6)]
    public void Entries_open_with_the_campaign_in_time_for_their_introductions(int won, int monsters, int characters)
    {
        using var game = TestGame.InMenu(won).Choose("Encyclopedia");
        var book = game.Find<EncyclopediaPanel>();

        Assert.Equal(monsters, book.buttons.Count(entry => entry.IsActive));
        Assert.Equal(characters, book.characterButtons.Count(entry => entry.IsActive));
        Assert.All(Introduction.All, introduction =>
        {
            var entry = book.buttons[introduction.Progress];
            // An entry opens when its mission is the next to play: after 2 wins the introductions
            // up to mission 3 are active.
            Assert.Equal(($"{introduction.Kind}", introduction.Mission <= won + 1), (entry.ItemName, entry.IsActive));
        });
        Assert.True(game.Hit(Key.Escape).CanClick("Missions/Face"));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void A_scrolled_page_shows_its_lines_whole_or_not_at_all(string language)
    {
        using var fonts = new FontLibrary();
        using var game = TestGame.InMenu(10, arrange: game => (game.World.Interface.Measurer, Localization.Language) = (fonts, language));
        game.Choose("Encyclopedia", "Characters");
        var window = game.Widget("Description");
        var text = (Label)game.Find<EncyclopediaPanel>().scrollPanel.Content;
        List<string> cut = [];

        for (var notch = 0; notch < 4; notch++)
        {
            foreach (var line in game.World.Interface.Draw().Commands.Where(command => command.Source == text))
            {
                // From under the descenders to over the ascenders of the line's letters.
                var glyphs = line.Bounds.Transformed(line.Matrix);
                glyphs = glyphs with { Bottom = glyphs.Bottom - 0.25f * line.FontSize, Top = glyphs.Top + 0.1f * line.FontSize };
                // Only a line that crosses the edge counts: with a window from 0 to 100, glyphs
                // from 95 to 115 are cut, while 101 to 121 lie wholly outside.
                if (!window.ScreenBounds.Contains(glyphs) && !window.ScreenBounds.Intersect(glyphs).IsEmpty)
                    cut.Add($"\"{line.Text}\" after {notch} notches");
            }

            // Turned after the check, so the page is examined unscrolled and then after one, two
            // and three notches.
            game.TurnWheel(game.PixelOf(window), -1).Step();
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void In_the_end_every_monster_tower_and_character_has_a_page()
    {
        var campaign = ScriptableObjectDatabase.Link.MyMissions.Length;
        using var game = TestGame.InMenu(campaign, arrange: game => game.Profile.UnlockAllTowers()).Choose("Encyclopedia");
        var book = game.Find<EncyclopediaPanel>();
        var entries = book.Owner.GetAllInChildren<EncyclopediaButton>();

        // Every page is opened so that a term without a translation is noted before MissingTerms
        // is read below.
        entries.ForEach(book.OnButtonClick);

        string[] names = [.. Enum.GetNames<UnitTypes>(), .. Enum.GetNames<TowerType>(), .. Enum.GetNames<Character>()];
        var open = entries.Where(entry => entry.IsActive).Select(entry => entry.ItemName);
        // All and Default are enum names without a page; sorting both sides leaves the order of
        // the buttons out of the comparison.
        Assert.Equal(names.Except(["All", "Default"]).Order(), open.Order());
        Assert.Empty(game.World.Translator.MissingTerms);
    }

    [Theory]
    [InlineData(11, 1)]
    [InlineData(12, 2)]
    [InlineData(25, 3)]
    public void The_elders_page_grows_with_the_story(int won, int paragraphs)
    {
        using var game = TestGame.InMenu(won).Choose("Encyclopedia", "Characters", "Elder");

        // Paragraphs are parted by single line breaks, so two breaks make three paragraphs.
        Assert.Equal(paragraphs, game.TextOf("EncyclopediaPanel/Description").Split('\n').Length);
    }

    [Theory]
    [InlineData(27, "TitanFragment")]
    [InlineData(28, "GoblinVenom")]
    public void In_battle_it_opens_on_the_season_and_holds_the_clock_and_the_camera(int mission, string first)
    {
        using var game = TestGame.InBattle(mission).Choose("Encyclopedia");
        var presenter = game.Find<EncyclopediaPanel>().unitPresenter;
        var (clock, camera) = (game.Find<TimeScaleControl>(), game.Find<TouchCamera>());
        Assert.Equal((first, true, false), (presenter.Shown, clock.IsTimeStopped, camera.CanDrag));

        game.Choose("EncyclopediaPanel/Towers", "EncyclopediaPanel/Crossbow2");
        Assert.Equal("Crossbow2", presenter.Shown);
        Assert.False(game.CanClick("EncyclopediaPanel/Crossbow3"));

        game.Choose("EncyclopediaPanel/Close");
        Assert.Equal((false, true), (clock.IsTimeStopped, camera.CanDrag));
        game.Choose("Encyclopedia");
        // Reopening starts from the mission's own first entry again, not from the Crossbow2 page
        // that was left before.
        Assert.Equal(first, presenter.Shown);
    }
}

/*
 * Checks in each language and at three window shapes that a tower's name stays on its card, clear
 * of the picture and the lock. The test measures text with a FontLibrary, passes the build cards
 * and then one tower after another on the evolution card to Misfits, and gathers the complaints so
 * that one failure lists them together.
 */
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Game.UI;

public sealed class TowerCardTests
{
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1600, 900), (2560, 1080)];

    public static TheoryData<string> Languages => [.. Enum.GetNames<LocalizedLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tower_name_fits_its_card_clear_of_the_picture_and_the_lock_at_every_window_shape(string language)
    {
        using var fonts = new FontLibrary();
        using var game = TestGame.InBattle(mission: 2, arrange: game =>
        {
            game.World.Interface.Measurer = fonts;
            Localization.Language = language;
        });
        game.SelectPlace(game.BuildPlaces[0]).Run(0.3f);
        var evolution = game.Find<TowerUpgrades>().evolve1;
        List<string> misfits = [];

        foreach (var (width, height) in Windows)
        {
            game.Resize(width, height);
            foreach (var card in game.Find<BuildTowerPanel>().TowerButtonCreators)
                misfits.AddRange(Misfits(card, $"{width}x{height}, build"));
            foreach (var tower in Enum.GetValues<TowerType>().Skip(1))
            {
                // One card is reused for tower after tower. Misfits is lazy, but AddRange runs it
                // through at once, before the next SetImage changes the card.
                evolution.SetImage(tower);
                misfits.AddRange(Misfits(evolution, $"{width}x{height}, evolve"));
            }
        }

        Assert.Empty(misfits);
    }

    /// <summary>The name as it is laid out, centred in its label, against the picture, the lock and the card around it.</summary>
    private static IEnumerable<string> Misfits(TowerButtonCreator card, string where)
    {
        var (title, picture, face) = (card.title, card.towerImage.ScreenBounds, card.bgSprite.ScreenBounds);
        var padlock = card.locker.Require<Widget>().ScreenBounds;
        // Screen units per unit of the label: a label 200 wide that covers 100 on screen gives
        // 0.5, so a text of 160 by 30 counts as 80 by 15.
        var scale = title.ScreenBounds.Width / title.Width;
        var text = Rect.Around(title.ScreenBounds.Center, title.TextSize * scale);
        var name = $"{where}: \"{title.Text.ReplaceLineEndings(" ")}\"";
        // Y grows upwards: a text top at 42 and a picture bottom at 40 give an overlap of 2.
        if (!text.Intersect(picture).IsEmpty)
            yield return $"{name} runs {text.Top - picture.Bottom:0.#} units into the picture";
        if (!text.Intersect(padlock).IsEmpty)
            yield return $"{name} runs {padlock.Top - text.Bottom:0.#} units into the lock";
        if (!face.Contains(text))
            yield return $"{name} reaches out of its card";
        if (title.IsTooSmall)
            yield return $"{name} shrinks to {title.FittedFontSize}";
    }
}

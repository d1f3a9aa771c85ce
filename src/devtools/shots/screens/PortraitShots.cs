/*
 * Lays out the portraits of all Character values in a grid on a canvas of its own, in a game that
 * is never launched, and captures them as one picture.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>The seven characters of the story, side by side.</summary>
public static class PortraitShots
{
    private const int Columns = 4;
    private const float Width = 400;
    private const float Height = 480;

    public static IEnumerable<Shot> All =>
    [
        new("portraits", studio =>
        {
            var game = studio.NewGame();
            var canvas = game.World.Scenes.Persistent.AddCanvas("Portraits");
            canvas.AddSprite("panels_bg_dark_blue", 0, 0).FillingScreen();
            foreach (var (index, character) in Enum.GetValues<Character>().Index())
            {
                var (row, column) = Math.DivRem(index, Columns);
                // Offsets are from the middle: columns fall at -600, -200, 200 and 600, rows at
                // 240 and -240. The 1.5 is half of Columns minus one, so change them together.
                canvas.AddSprite($"{character}_portrait", Width, Height).At((column - 1.5f) * Width, (0.5f - row) * Height);
            }

            studio.Capture(game);
        }),
    ];
}

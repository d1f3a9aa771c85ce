/*
 * Plays a first start in a windowless game of the given size and prints one pixel for each click.
 * The notice is confirmed first, then the lesson is followed until it ends. Click prints a pixel
 * and then clicks it in the game, so each next pixel is read from the state that the clicks before
 * it led to.
 */
using System.CommandLine;
using Wardkeep.Desktop.Window;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>./dev clicks: rehearses a first start without a window, so that a script can repeat it in a real one.</summary>
public static class ClicksCommand
{
    /// <summary>
    /// Bounds the lesson's clicks, so that a step that never advances ends in an error and not an
    /// endless loop. The click on the notice is not counted.
    /// </summary>
    private const int MostClicks = 20;

    private static readonly Argument<string> Size = new("SIZE") { Description = "The window's size, such as 1280x720." };

    public static Command Create()
    {
        var command = new Command("clicks", "Prints the pixels that a new player clicks, from the notice to the first wave.") { Size };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult options)
    {
        var size = SizeText.Parse(options.GetRequiredValue(Size)) ?? throw new InvalidDataException($"SIZE is {SizeText.Expectation}.");
        using var game = TestGame.AtFirstStart().Resize(size.Width, size.Height);
        Click(game, game.PixelOf(game.Widget("Confirm")));
        for (var clicks = 0; game.IsInLesson; clicks++)
        {
            if (clicks == MostClicks)
                throw new InvalidDataException($"The lesson is stuck at \"{game.Tutorial.messageLabel.Text}\".");

            // A step without a pixel of its own leaves the choice of a build place open.
            Click(game, game.PixelOfLessonStep ?? MiddlemostPlace(game));
        }
    }

    /// <summary>Prints it from the top left corner, as window systems count.</summary>
    private static void Click(TestGame game, Vector2 pixel)
    {
        // The game counts Y from the bottom: in a window 720 high, 700 is printed as 20.
        Console.WriteLine($"{(int)pixel.X} {(int)(game.Screen.Resolution.Height - pixel.Y)}");
        game.ClickPixel(pixel).AwaitScene().Run(seconds: 1);
    }

    private static Vector2 MiddlemostPlace(TestGame game) =>
        game.BuildPlaces.Select(place => game.PixelOf(place.TowerPosition)).MinBy(pixel => game.World.Interface.ToUnits(pixel).Length());
}

using SkiaSharp;
using Wardkeep.Desktop.Interface;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

// Sheets of whole scenes, each photographed in a game of its own.
public sealed partial class Studio
{
    /// <summary>
    /// Writes one picture with a captioned cell for each subject. The game's screen has the cell's size while it is arranged.
    /// </summary>
    public void Sheet<T>(int columns, Resolution cell, IReadOnlyList<T> subjects, Func<T, TestGame> open, Func<T, TestGame, string> arrange)
    {
        var rows = (subjects.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(cell.Width * columns, cell.Height * rows));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, subject) in subjects.Index())
        {
            var set = open(subject);
            set.Screen.Resolution = cell;
            using var caption = Darkroom.ImageOf(darkroom.Fonts.PaintOutlined(arrange(subject, set), CaptionSize, Color.White));
            using var picture = darkroom.Photograph(set.World);
            var (left, top) = (index % columns * cell.Width, index / columns * cell.Height);
            sheet.Canvas.DrawImage(picture, left, top, SKSamplingOptions.Default);
            sheet.Canvas.DrawImage(caption, left, top, SKSamplingOptions.Default);
        }

        using var whole = sheet.Snapshot();
        Save(whole);
    }
}

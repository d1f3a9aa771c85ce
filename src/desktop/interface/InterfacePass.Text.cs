/*
 * Shapes a command's text into a line of glyphs and stamps each one from the atlas, with the
 * outline pass first so that the fill lies over it.
 */
namespace Wardkeep.Desktop.Interface;

// Drawing text.
public sealed partial class InterfacePass
{
    private const float ShiftsPerPixel = 3;
    private const float LargestShiftedText = 40;
    private const float LargestEm = 512;

    private void DrawText(in DrawCommand command)
    {
        var line = fonts.Shape(command.Text, command.Bold);
        if (command.OutlineWidth > 0)
            DrawGlyphs(command, line, command.OutlineColor, command.OutlineWidth);

        DrawGlyphs(command, line, command.Color, swell: 0);
    }

    /// <summary>Works in the pixels of the painted glyphs, from a pen that starts on a whole pixel of the window.</summary>
    private void DrawGlyphs(in DrawCommand command, ShapedText line, Color color, float swell)
    {
        // Caps the painted em at 512 pixels; larger text is stretched from there by the 1 / detail
        // scale below.
        var detail = MathF.Min(Detail(command), LargestEm / command.FontSize);
        var em = command.FontSize * detail;
        var shifts = em > LargestShiftedText ? 1 : ShiftsPerPixel;
        var start = Matrix3x2.CreateTranslation(command.Bounds.Left, command.Bounds.Bottom);
        var toPixels = Matrix3x2.CreateScale(1 / detail) * start * command.Matrix * unitsToPixels;
        toPixels.Translation = Vector2.Round(toPixels.Translation);

        batch.Use(atlas.Handle, command.Clip?.Transformed(unitsToPixels));
        batch.Tint = color;
        var stamp = new Stamp(batch, toPixels);
        foreach (var glyph in line.Glyphs)
        {
            // Counts in thirds of a pixel for small text. An x of 10.4 pixels rounds to 31 thirds,
            // so the pen stands at pixel 10 and the glyph is painted shifted by 1/3.
            var x = MathF.Round(glyph.Position.X * em * shifts);
            var pen = new Vector2(MathF.Floor(x / shifts), MathF.Round(glyph.Position.Y * em));
            var look = new GlyphLook(glyph.Font, glyph.Id, em, swell * detail, x % shifts / shifts);
            var (region, corner) = atlas.Get(look);
            stamp.Rectangle(Rect.Around(pen + corner + region.Size / 2, region.Size), region.Area);
        }
    }
}

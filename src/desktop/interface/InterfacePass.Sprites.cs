namespace Wardkeep.Desktop.Interface;

// Drawing sprites and pictures.
public sealed partial class InterfacePass
{
    /// <summary>A shrunken frame is painted in so many sizes only, however smoothly its widget grows.</summary>
    private const float FrameScaleSteps = 20;

    private void DrawSprite(in DrawCommand command, SvgSprite sprite)
    {
        if (sprite.Border is { } border && border != Vector2.Zero && command.FillMode != FillMode.Radial)
        {
            DrawFrame(command, sprite, border);
            return;
        }

        var stretches = command.Stretched || sprite.Border is not null;
        var body = stretches ? command.Bounds : Fitted(command.Bounds, sprite.BodySize);
        var box = Rect.Around(body.Center, body.Size * sprite.Size / sprite.BodySize);

        // A sprite that is made for stretching is a plain gradient, and loses nothing by being painted small.
        var region = atlas.Get(sprite, sprite.Border is null ? box.Size * Detail(command) : sprite.Size);
        var stamp = StampFor(command, atlas.Handle);
        if (command.FillMode == FillMode.Radial)
            stamp.Sector(box, region.Area, command.FilledShare);
        else
            stamp.Rectangle(box, region.Area);
    }

    private void DrawFrame(in DrawCommand command, SvgSprite sprite, Vector2 border)
    {
        var scale = FrameScale(command.Bounds.Size, sprite, border);
        var paintedScale = MathF.Ceiling(scale * FrameScaleSteps) / FrameScaleSteps;
        var region = atlas.Get(sprite, sprite.Size * paintedScale * Detail(command));
        var outerBorder = border + new Vector2(sprite.Bleed);
        var areaBorder = outerBorder / sprite.Size * region.Area.Size;
        StampFor(command, atlas.Handle).Frame(command.Bounds.Grown(sprite.Bleed * scale), outerBorder * scale, region.Area, areaBorder);
    }

    /// <summary>Borders shrink when they would not fit, and a frame that only stretches sideways grows with its height.</summary>
    private static float FrameScale(Vector2 room, SvgSprite sprite, Vector2 border)
    {
        var byHeight = border.Y == 0 ? room.Y / sprite.BodySize.Y : MathF.Min(1, room.Y / (2 * border.Y));
        return MathF.Min(byHeight, room.X / (2 * border.X));
    }
}

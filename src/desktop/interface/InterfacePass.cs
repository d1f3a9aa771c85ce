using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Interface;

/// <summary>Draws a world's widgets over whatever the bound framebuffer holds, sharp at the window's own pixel size.</summary>
public sealed partial class InterfacePass : IDisposable
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly FontLibrary fonts;
    private readonly SpriteLibrary sprites;
    private readonly Func<IPicture, int, int, uint> textureOf;
    private readonly TriangleBatch batch;
    private readonly Atlas atlas;
    private float pixelsPerUnit;
    private Matrix3x2 unitsToPixels;

    /// <param name="gl">The context.</param>
    /// <param name="fonts">Sets the texts.</param>
    /// <param name="sprites">Holds the named pictures.</param>
    /// <param name="textureOf">Gives the texture that shows a picture at a width and height in pixels.</param>
    public InterfacePass(GL gl, FontLibrary fonts, SpriteLibrary sprites, Func<IPicture, int, int, uint> textureOf)
    {
        (this.fonts, this.sprites, this.textureOf) = (fonts, sprites, textureOf);
        batch = new TriangleBatch(gl);
        atlas = new Atlas(gl, beforeClearing: batch.Flush);
    }

    /// <summary>How many draw calls the last picture took, not counting the models shown in it.</summary>
    public int DrawCalls => batch.DrawCalls;

    public void Draw(World world, int pixelWidth, int pixelHeight)
    {
        var list = world.Interface.Draw();
        var window = new Rect(0, 0, pixelWidth, pixelHeight);
        pixelsPerUnit = pixelHeight / list.ScreenSize.Y;
        unitsToPixels = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(window.Center);
        batch.Begin(window.Size);
        for (var i = 0; i < list.Commands.Count; i++)
        {
            var command = list.Commands[i];
            if (command.Clip is not { } clip || !clip.Intersect(command.Bounds.Grown(command.FontSize).Transformed(command.Matrix)).IsEmpty)
                Draw(command, world.Interface);
        }

        batch.Flush();
    }

    /// <inheritdoc cref="Atlas.Grow"/>
    public void GrowAtlas() => atlas.Grow();

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private void Draw(in DrawCommand command, WidgetSystem widgets)
    {
        (batch.Tint, batch.Grey) = (command.Color, command.Grey);
        switch (command.Kind)
        {
            case DrawKind.Sprite when widgets.Pictures.TryGetValue(command.SpriteName!, out var icon):
                DrawPicture(command, icon, Fitted(command.Bounds, Vector2.One));
                break;
            case DrawKind.Sprite when sprites.Find(command.SpriteName!) is { } sprite:
                DrawSprite(command, sprite);
                break;
            case DrawKind.Picture:
                DrawPicture(command, command.Picture!, command.Bounds);
                break;
            case DrawKind.Fill:
                StampFor(command, atlas.Handle).Rectangle(command.Bounds, atlas.White.Area);
                break;
            case DrawKind.Text:
                DrawText(command);
                break;
        }
    }

    private void DrawPicture(in DrawCommand command, IPicture picture, Rect box)
    {
        // A live picture shown twice is drawn into the same texture again, so what waits with it must go first.
        batch.Flush();
        var pixels = Vector2.Max(Vector2.Round(box.Size * Detail(command)), Vector2.One);
        StampFor(command, textureOf(picture, (int)pixels.X, (int)pixels.Y)).Rectangle(box, WholeTexture);
    }

    private Stamp StampFor(in DrawCommand command, uint texture)
    {
        batch.Use(texture, command.Clip?.Transformed(unitsToPixels));
        var isCut = command.FillMode == FillMode.Horizontal && command.FilledShare < 1;
        return new Stamp(batch, command.Matrix * unitsToPixels)
        {
            RightLimit = isCut ? command.Bounds.Left + command.Bounds.Width * command.FilledShare : float.MaxValue,
        };
    }

    /// <summary>Pixels to paint for one unit of a widget. Its scale counts in coarse steps, so that a pulse paints nothing new.</summary>
    private float Detail(in DrawCommand command)
    {
        const float LeastScale = 0.5f, Slack = 0.4f;
        var scale = MathF.Max(MathF.Sqrt(MathF.Abs(command.Matrix.GetDeterminant())), LeastScale);
        return pixelsPerUnit * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - Slack) / 2);
    }

    private static Rect Fitted(Rect room, Vector2 shape) =>
        Rect.Around(room.Center, shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y));
}

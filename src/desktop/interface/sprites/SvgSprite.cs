using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Wardkeep.Desktop.Interface;

/// <summary>
/// A sprite's drawing, in interface units. Two attributes of its root element say how it fills a widget:
/// <c>data-slice="X Y"</c> (or one number for both) makes it a frame whose borders of those sizes do not stretch, and
/// <c>data-bleed="N"</c> says that its outer N units, such as a shadow, lie outside the widget.
/// </summary>
public sealed class SvgSprite : IDisposable
{
    private readonly SKSvg drawing = new();

    public SvgSprite(string path)
    {
        Size = drawing.Load(path) is { CullRect: { IsEmpty: false } box }
            ? new Vector2(box.Width, box.Height)
            : throw new InvalidDataException("it has no size");

        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        Bleed = Numbers(reader, "data-bleed") is [var bleed] ? bleed : 0;
        Border = Numbers(reader, "data-slice") is [_, ..] slice ? new Vector2(slice[0], slice[^1]) : null;
    }

    /// <summary>The whole drawing, bleed included.</summary>
    public Vector2 Size { get; }

    /// <summary>The part that a widget's rectangle stands for.</summary>
    public Vector2 BodySize => Size - new Vector2(2 * Bleed);

    public float Bleed { get; }

    /// <summary>A frame's borders, measured from the edge of its body; none for a picture that keeps its shape.</summary>
    public Vector2? Border { get; }

    public Raster Paint(int width, int height) => Raster.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(drawing.Picture);
    });

    public void Dispose() => drawing.Dispose();

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        (element.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}

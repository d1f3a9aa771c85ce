namespace Wardkeep.Engine.Graphics;

/// <summary>An image painted pixel by pixel, with (0, 0) at the bottom left. It starts clear.</summary>
public sealed class PixelImage(int width, int height) : IPicture
{
    private const int Channels = 4;

    private readonly byte[] bytes = new byte[width * height * Channels];

    public int Width => width;
    public int Height => height;

    /// <summary>Grows with each change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha of each pixel, row by row from the bottom.</summary>
    public ReadOnlySpan<byte> Bytes => bytes;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            var pixel = PixelAt(x, y);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(value.R), ToByte(value.G), ToByte(value.B), ToByte(value.A));
            Version++;
        }
    }

    public void Fill(Color color)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                this[x, y] = color;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private Span<byte> PixelAt(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)width);
        return bytes.AsSpan((y * width + x) * Channels, Channels);
    }
}

namespace Wardkeep.Desktop.Gl;

/// <summary>Pixels painted on another thread before the card wants them, and let go of once they have been handed over.</summary>
internal sealed class PaintedAhead(Func<byte[]> paint)
{
    private Task<byte[]>? painting;

    public void Start() => painting ??= Task.Run(paint);

    /// <summary>The pixels, for one upload: a texture made again paints them again.</summary>
    public byte[] Take() => (Interlocked.Exchange(ref painting, null) ?? Task.Run(paint)).Result;
}

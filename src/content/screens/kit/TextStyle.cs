namespace Wardkeep.Content.Screens;

/// <summary>The size and colours of a label: brown on parchment, outlined everywhere else.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null, bool Bold = true)
{
    public static readonly Color Brown = Color.Hex(0x754107);
    public static readonly Color Navy = Color.Hex(0x14203a);
    public static readonly Color Gold = Color.Hex(0xffe9a8);

    /// <summary>Names and numbers on parchment.</summary>
    public static readonly TextStyle Ink = new(36, Brown);

    /// <summary>Running text on parchment.</summary>
    public static readonly TextStyle Prose = new(34, Color.Hex(0x5c3305), Bold: false);

    /// <summary>Captions and numbers on buttons, on navy and over the world.</summary>
    public static readonly TextStyle Light = new(36, Color.White, Navy);

    /// <summary>Running text on navy.</summary>
    public static readonly TextStyle LightProse = new(32, Color.Hex(0xe8eef8), Bold: false);

    /// <summary>Headings on navy and over the world.</summary>
    public static readonly TextStyle Heading = new(46, Gold, Navy);

    public TextStyle Sized(float size) => this with { Size = size };
}

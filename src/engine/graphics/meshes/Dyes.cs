namespace Wardkeep.Engine.Graphics;

/// <summary>The three colours that a material multiplies into the vertices marked with <see cref="Vertex.Dye"/> 1, 2 and 3.</summary>
public readonly record struct Dyes(Color First, Color Second, Color Third)
{
    public static Dyes None { get; } = new(Color.White, Color.White, Color.White);

    public Color this[int slot] => slot switch
    {
        1 => First,
        2 => Second,
        3 => Third,
        _ => Color.White,
    };
}

namespace Wardkeep.Engine.Modelling;

/// <summary>What a shape is covered with.</summary>
/// <param name="Color">Its colour in plain light.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining by itself. From 0.3 up it has a halo.</param>
/// <param name="Dye">0, or which of the material's three dyes is multiplied into the colour.</param>
public readonly record struct Paint(Color Color, float Glow = 0, int Dye = 0)
{
    private const float Gleam = 0.45f;
    private const float BelowHalo = 0.28f;

    public Paint Glowing => this with { Glow = 1 };

    /// <summary>Shines a little and keeps its facets, inside a faint halo: a crystal.</summary>
    public Paint Gleaming => this with { Glow = Gleam };

    /// <summary>Clear even in shadow, but without a halo: ice, teeth, the white of an eye.</summary>
    public Paint Bright => this with { Glow = BelowHalo };

    public Paint Dark => Shaded(0.72f);

    public Paint Light => Mixed(new Paint(Color.White), 0.28f);

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Hex(int rgb) => new(Color.Hex(rgb));

    /// <summary>Takes its whole colour from dye 1, 2 or 3 of the material.</summary>
    public static Paint Dyed(int slot) => new(Color.White, Dye: slot);

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    public Paint Mixed(Paint other, float share) => this with { Color = Color.Lerp(Color, other.Color, share) };

    /// <summary>This paint, with another on the faces that look up: snow, moss.</summary>
    public Pattern Topped(Paint top, float steepness = 0.55f) => Facing(Vector3.UnitY, top, steepness);

    /// <summary>This paint, with another on the faces that look along a direction: a belly, a chest.</summary>
    public Pattern Facing(Spot direction, Paint other, float closeness = 0.5f)
    {
        var (paint, unit) = (this, Vector3.Normalize(direction));
        return (_, normal) => Vector3.Dot(normal, unit) > closeness ? other : paint;
    }

    /// <summary>This paint, with another on a share of the faces, picked at random.</summary>
    public Pattern Mottled(Paint other, float share = 0.35f)
    {
        var paint = this;
        return (centre, _) => Grain.At(centre, seed: 7) < share * 2 - 1 ? other : paint;
    }
}

namespace Wardkeep.Engine.Terrains;

/// <summary>One kind of ground: it wanders between two colours in broad patches, and shows a third where it is steep.</summary>
public sealed record GroundLayer(Color Light, Color Dark, Color Steep)
{
    /// <summary>The strength of the fine mottling, as on a material. A terrain shows the least of its layers'.</summary>
    public float Grain { get; init; } = 1;

    /// <summary>Tiny meshes that are strewn over this ground where it is level. Asked for only when the terrain is drawn.</summary>
    public Func<Mesh[]>? Cover { get; init; }

    /// <summary>The share of the flat tiles that carry one of them.</summary>
    public float CoverShare { get; init; } = 0.5f;
}

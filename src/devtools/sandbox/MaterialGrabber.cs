namespace Wardkeep.DevTools.Sandbox;

/// <summary>
/// Collects the materials in the loaded scenes, and those shaded in an unexpected way. A material's shader is its
/// blend.
/// </summary>
public sealed class MaterialGrabber : Component
{
    public Blend[] Shaders { get; init; } = [];
    public List<Material> allMaterials { get; private set; } = [];
    public List<Blend> oddShaders { get; private set; } = [];
    public List<Renderer> oddRenderers { get; private set; } = [];

    private static List<Renderer> Renderers => World.Current.Root.GetAllInChildren<Renderer>();

    public void GrabMaterials() => allMaterials = [.. Renderers.Select(MaterialOf).OfType<Material>().Distinct()];

    /// <summary>Keeps only what is odd: a renderer with an unexpected shader, or one that has nothing to draw.</summary>
    public void GrabObjects()
    {
        oddRenderers = Renderers.FindAll(renderer => renderer is MeshRenderer { Mesh: null } || IsOdd(MaterialOf(renderer)));
        var oddMaterials = oddRenderers.Select(MaterialOf).OfType<Material>().Where(IsOdd).ToList();
        oddShaders = oddMaterials.ConvertAll(material => material.Blend);
        allMaterials = [.. oddMaterials.Distinct()];
    }

    private static Material? MaterialOf(Renderer renderer) =>
        (renderer as MeshRenderer)?.Material ?? (renderer as RibbonRenderer)?.Material;

    private bool IsOdd(Material? material) => material is not null && !Shaders.Contains(material.Blend);
}

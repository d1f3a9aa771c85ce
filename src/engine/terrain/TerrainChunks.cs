namespace Wardkeep.Engine.Terrains;

/// <summary>The meshes of one state of a terrain. They are built when first asked for, so a game without a window never pays.</summary>
public sealed class TerrainChunks(Landform data)
{
    private readonly Material ground = new() { Grain = data.Layers.Select(layer => layer.Grain).DefaultIfEmpty(1).Min() };

    public Landform Data => data;

    public Mesh[] Meshes => field ??= new TerrainMesher(data).Build();

    public void Draw(DrawList list, Matrix4x4 placement)
    {
        foreach (var mesh in Meshes)
            list.Add(new MeshDraw(mesh, ground, placement) { IsStatic = true });
    }
}

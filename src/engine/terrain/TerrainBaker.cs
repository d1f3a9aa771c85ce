namespace Wardkeep.Engine.Terrains;

/// <summary>Stands in for a finished terrain with still meshes, so that the terrain itself can be switched off.</summary>
public sealed class TerrainBaker(Terrain terrain) : Renderer
{
    /// <summary>The terrain as it was at the last conversion; null before the first.</summary>
    public TerrainChunks? Chunks { get; private set; }

    public void Convert() => Chunks = new TerrainChunks(terrain.Data);

    public override void Draw(DrawList list) => Chunks?.Draw(list, terrain.Transform.Matrix);
}

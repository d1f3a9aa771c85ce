namespace Wardkeep.Engine.Terrains;

/// <summary>Ground that can be sculpted and painted, with its corner at its object. While enabled it draws its latest state.</summary>
public sealed class Terrain(float size, float heightRange, int heightSamples, int splatSamples) : Renderer
{
    public const int LayerCount = 3;

    private TerrainChunks? chunks;

    public Landform Data { get; private set; } = new(
        size, heightRange, new float[heightSamples, heightSamples], new float[1, 1, LayerCount], []);

    public Vector3 Size => new(size, heightRange, size);

    public int HeightSamples => heightSamples;

    public int SplatSamples => splatSamples;

    /// <summary>Heights from 0 to 1 by row and column. Hand over a new array rather than changing this one.</summary>
    public float[,] Heights
    {
        get => Data.Heights;
        set => Data = Data with { Heights = value };
    }

    /// <summary>Layer weights by row, column and layer. Hand over a new array rather than changing this one.</summary>
    public float[,,] Splat
    {
        get => Data.Splat;
        set => Data = Data with { Splat = value };
    }

    public GroundLayer[] Layers
    {
        get => Data.Layers;
        set => Data = Data with { Layers = value };
    }

    /// <summary>The world height of the ground above or below a world position.</summary>
    public float GroundHeightAt(Vector3 position)
    {
        var corner = Transform.Position;
        return corner.Y + Data.HeightAt(position.X - corner.X, position.Z - corner.Z);
    }

    public override void Draw(DrawList list)
    {
        if (!ReferenceEquals(chunks?.Data, Data))
            chunks = new TerrainChunks(Data);

        chunks!.Draw(list, Transform.Matrix);
    }
}

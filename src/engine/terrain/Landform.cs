namespace Wardkeep.Engine.Terrains;

/// <summary>One state of a square terrain. Rows of both maps run along z and columns along x; neither changes once given.</summary>
/// <param name="Size">The length of a side.</param>
/// <param name="HeightRange">The height that a sample of 1 stands for.</param>
/// <param name="Heights">Samples from 0 to 1, the first and the last lying on the edges.</param>
/// <param name="Splat">The weight of each layer, by row, column and layer.</param>
/// <param name="Layers">What the weights paint with.</param>
public sealed record Landform(float Size, float HeightRange, float[,] Heights, float[,,] Splat, GroundLayer[] Layers)
{
    /// <summary>The height at a place measured from the terrain's corner. Beyond an edge the edge's height goes on.</summary>
    public float HeightAt(float x, float z)
    {
        var last = Heights.GetLength(0) - 1;
        float column = Scalar.ClampShare(x / Size) * last, row = Scalar.ClampShare(z / Size) * last;
        int left = Math.Min((int)column, last - 1), near = Math.Min((int)row, last - 1);
        return HeightRange * float.Lerp(
            float.Lerp(Heights[near, left], Heights[near, left + 1], column - left),
            float.Lerp(Heights[near + 1, left], Heights[near + 1, left + 1], column - left),
            row - near);
    }

    public float WeightAt(float x, float z, int layer)
    {
        var count = Splat.GetLength(0);
        return Splat[Math.Clamp((int)(z / Size * count), 0, count - 1), Math.Clamp((int)(x / Size * count), 0, count - 1), layer];
    }
}

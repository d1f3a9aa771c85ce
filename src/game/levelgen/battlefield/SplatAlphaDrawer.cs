using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wardkeep.Game.LevelGen;

/// <summary>Paints the terrain from its heights in the season's three layers, which a colour's channels weigh.</summary>
public sealed partial class SplatAlphaDrawer(TerrainLineGenerator terrainLineGenerator)
{
    private const float RimStart = 0.9f, FootStart = 0.04f, FootEnd = 0.06f;

    /// <summary>The paint of the lowest ground and of the slopes: the road, as long as the road is sunken.</summary>
    public Color grassColor = new(0, 0, 1, 0);

    /// <summary>The paint of the highest ground.</summary>
    public Color roadColor = new(0, 0, 1, 0);

    public GroundLayer[] summerLayers = [], winterLayers = [];

    /// <summary>Blotches along the edges between paints, and their spacing and size.</summary>
    public bool UseDopEffect;
    public int step = 3;

    /// <summary>Patches of the third layer on the road, and their spacing and size.</summary>
    public bool UseDopRoad;
    public int DopRoadStep = 10;

    /// <summary>Averaging passes over the eight neighbours or, with <see cref="AlterSmooth"/>, over a wider square.</summary>
    public bool UseSmooth = true, AlterSmooth;
    public int CountSmooth = 2, SmoothDistance = 1;

    public bool IsWinter { get; private set; }

    private Terrain Terrain => terrainLineGenerator.Terrain;

    private int Size => Terrain.SplatSamples;

    /// <summary>Splat samples to a height sample.</summary>
    private int Ratio => Math.Max(1, Scalar.Round((float)Size / Terrain.HeightSamples));

    public void Draw()
    {
        var splat = new float[Size, Size, Terrain.LayerCount];
        var weights = MemoryMarshal.Cast<float, Vector3>(Smoothing.Flat(splat));
        PaintByHeight(weights);
        if (UseDopEffect)
            AlphaMapRestruct(weights);

        if (UseDopRoad)
            FindRoad(weights);

        if (UseSmooth)
            Smooth(weights);

        Terrain.Splat = splat;
    }

    public void SetNewLayers(bool isWinter)
    {
        IsWinter = isWinter;
        Terrain.Layers = isWinter ? winterLayers : summerLayers;
    }

    /// <summary>Keeps the terrain's present layers as those of the season in force.</summary>
    public void GetTexturesFromTerain()
    {
        if (IsWinter)
            winterLayers = Terrain.Layers;
        else
            summerLayers = Terrain.Layers;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintByHeight(Span<Vector3> weights)
    {
        var heights = Terrain.Heights;
        float lowest = float.PositiveInfinity, highest = float.NegativeInfinity;
        foreach (var height in Smoothing.Flat(heights))
            (lowest, highest) = (float.MinNative(lowest, height), float.MaxNative(highest, height));

        var (low, high) = (grassColor.ToVector3(), roadColor.ToVector3());
        int size = Size, ratio = Ratio, painted = Math.Min(size, heights.GetLength(0) * ratio);
        for (var row = 0; row < painted; row++)
        {
            for (var column = 0; column < painted; column++)
            {
                var height = heights[row / ratio, column / ratio];
                weights[(row * size) + column] = height == lowest ? low
                    : height == highest ? high
                    : SlopePaint(Scalar.ClampShare(height / (highest - lowest)), low, high);
            }
        }
    }

    /// <summary>At the foot of a slope the blend overshoots on purpose: averaging spreads it into a crisp edge to the road.</summary>
    private static Vector3 SlopePaint(float rise, Vector3 low, Vector3 high) =>
        rise is (> FootStart and < FootEnd) or > RimStart ? Vector3.Lerp(high, low, (1 - rise) * 10) : low;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Smooth(Span<Vector3> weights)
    {
        for (var pass = 1; pass <= CountSmooth; pass++)
        {
            Smoothing.Average(MemoryMarshal.Cast<Vector3, float>(weights), Size, Terrain.LayerCount, AlterSmooth ? SmoothDistance : 1);
            if (pass == CountSmooth)
                return;

            foreach (ref var weight in weights)
            {
                if (weight.Z > 0.5f && (weight.X > 0.5f || weight.Y > 0.5f))
                    weight /= 2;
            }
        }
    }
}

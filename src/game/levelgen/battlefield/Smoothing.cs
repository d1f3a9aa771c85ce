using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wardkeep.Game.LevelGen;

/// <summary>The averaging pass that softens both the terrain's heights and its paint.</summary>
internal static class Smoothing
{
    /// <summary>Most of a map is plain plateau, which averaging leaves as it is; it is skipped in runs of this many columns.</summary>
    private const int RunLength = 32;

    /// <summary>All the samples of a height or splat map as one run, row after row.</summary>
    public static Span<float> Flat(Array map) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, float>(ref MemoryMarshal.GetArrayDataReference(map)), map.Length);

    /// <summary>Moves every sample of a square map half way to the mean of its old neighbours, and keeps it between 0 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Average(Span<float> samples, int size, int layers, int radius)
    {
        var old = ArrayPool<float>.Shared.Rent(samples.Length);
        samples.CopyTo(old);
        var rowLength = size * layers;
        for (var row = 0; row < size; row++)
        {
            int fromRow = Math.Max(0, row - radius), toRow = Math.Min(size - 1, row + radius);
            var rows = old.AsSpan(fromRow * rowLength, (toRow - fromRow + 1) * rowLength);
            for (var column = 0; column < size; column += RunLength)
            {
                var end = Math.Min(size, column + RunLength);
                if (!IsEven(rows, rowLength, Math.Max(0, column - radius) * layers, Math.Min(size, end + radius) * layers, layers))
                    AverageRun(rows, samples.Slice(row * rowLength, rowLength), column, end, layers, radius);
            }
        }

        ArrayPool<float>.Shared.Return(old);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsEven(ReadOnlySpan<float> rows, int rowLength, int from, int to, int layers)
    {
        var first = MemoryMarshal.Cast<float, int>(rows[from..to]);
        for (var start = rowLength; start < rows.Length; start += rowLength)
        {
            if (!first.SequenceEqual(MemoryMarshal.Cast<float, int>(rows[(start + from)..(start + to)])))
                return false;
        }

        return first[layers..].SequenceEqual(first[..^layers]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AverageRun(ReadOnlySpan<float> rows, Span<float> target, int fromColumn, int toColumn, int layers, int radius)
    {
        for (var index = fromColumn * layers; index < toColumn * layers; index++)
        {
            var (own, layer) = (target[index], index % layers);
            int from = Math.Max(layer, index - (radius * layers)), to = Math.Min(target.Length - 1, index + (radius * layers));

            // Summing differences leaves even ground exactly at its height, which is how the plateau is recognised later.
            float difference = 0;
            var neighbours = -1;
            for (var start = 0; start < rows.Length; start += target.Length)
            {
                for (var other = from; other <= to; other += layers, neighbours++)
                    difference += rows[start + other] - own;
            }

            target[index] = Scalar.ClampShare(own + (difference / Math.Max(1, neighbours) / 2));
        }
    }
}

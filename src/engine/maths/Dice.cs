namespace Wardkeep.Engine.Maths;

/// <summary>A seeded generator of our own, so that one seed gives the same draws on every runtime.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 up to, but never, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A point on the sphere of radius 1.</summary>
    public Vector3 Direction
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public void Seed(int value) => state = (ulong)value;

    /// <summary>A whole number from the first bound up to, but never, the second; equal bounds give that bound.</summary>
    public int Range(int from, int until) => (int)(from + (long)(Next() >> 33) * ((long)until - from) / (1L << 31));

    public float Range(float from, float to) => from + (to - from) * Value;

    // SplitMix64: neighbouring seeds give unrelated draws, which matters because waves are seeded by their number.
    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}

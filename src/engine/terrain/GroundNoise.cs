namespace Wardkeep.Engine.Terrains;

/// <summary>Noise from -1 to 1 that depends on the place alone, so that drawing the ground rolls no dice.</summary>
public static class GroundNoise
{
    /// <summary>A value that has nothing to do with its neighbours'.</summary>
    public static float Speckle(int x, int z, int seed)
    {
        var hash = ((uint)x * 0x9E3779B1) ^ ((uint)z * 0x85EBCA77) ^ ((uint)seed * 0xC2B2AE3D);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        return ((hash >> 8) / (float)(1 << 23)) - 1;
    }

    /// <summary>A value that drifts smoothly, in patches about <paramref name="size"/> across.</summary>
    public static float Patches(float x, float z, float size, int seed)
    {
        // Turned off the axes, along which the noise would show its grid.
        float u = ((0.8f * x) + (0.6f * z)) / size, v = ((0.8f * z) - (0.6f * x)) / size;
        int left = (int)MathF.Floor(u), near = (int)MathF.Floor(v);
        float across = Scalar.SmoothShareOf(0, 1, u - left), along = Scalar.SmoothShareOf(0, 1, v - near);
        return float.Lerp(
            float.Lerp(Speckle(left, near, seed), Speckle(left + 1, near, seed), across),
            float.Lerp(Speckle(left, near + 1, seed), Speckle(left + 1, near + 1, seed), across),
            along);
    }
}

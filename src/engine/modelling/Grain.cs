namespace Wardkeep.Engine.Modelling;

/// <summary>Noise that depends on the place alone, so corners that meet stay together and a model is the same in every run.</summary>
internal static class Grain
{
    private const float StepsPerUnit = 997;

    /// <summary>A value from -1 to 1.</summary>
    public static float At(Vector3 place, int seed)
    {
        var hash = Mix(Mix(Mix(Mix(0x9E3779B9, seed), Step(place.X)), Step(place.Y)), Step(place.Z));
        return hash / (float)uint.MaxValue * 2 - 1;
    }

    public static Vector3 Offset(Vector3 place, int seed) =>
        new(At(place, seed * 3), At(place, seed * 3 + 1), At(place, seed * 3 + 2));

    private static int Step(float coordinate) => (int)MathF.Round(coordinate * StepsPerUnit);

    private static uint Mix(uint hash, int value)
    {
        hash = (hash ^ (uint)value) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return hash ^ (hash >> 16);
    }
}

namespace Wardkeep.Engine.Physics;

/// <summary>The collider layers, and the bit masks by which queries choose among them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Units = 9;
    public const int Ground = 30;

    public const int UnitsMask = 1 << Units;

    public static int Mask(int layer) => 1 << layer;
}

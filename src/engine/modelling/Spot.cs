namespace Wardkeep.Engine.Modelling;

/// <summary>A place in a model, written as a bare <c>(x, y, z)</c> or given as a vector.</summary>
public readonly record struct Spot(float X, float Y, float Z)
{
    public static implicit operator Spot((float X, float Y, float Z) place) => new(place.X, place.Y, place.Z);

    public static implicit operator Spot(Vector3 place) => new(place.X, place.Y, place.Z);

    public static implicit operator Vector3(Spot spot) => new(spot.X, spot.Y, spot.Z);
}

namespace Wardkeep.Game.LevelGen;

/// <summary>
/// One placed object of a map: the name of its template, its world pose, and for a build place its id. The ground is 128 units
/// across, and scenery may stand a little beyond it, but every object stands on it; none is flat, nor so large that it covers
/// the ground.
/// </summary>
public readonly record struct MapDataItem(
    [property: Holds(Names = Naming.Template)] string PrefabName,
    [property: Holds(Above = 0, Most = 10)] Vector3 Scale,
    [property: Holds(Least = -MapDataItem.Beyond, Most = MapGrid.Size / MapGrid.CellsPerUnit + MapDataItem.Beyond, LeastHeight = -5, MostHeight = 10)]
    Vector3 Position,
    [property: Holds(Least = -1, Most = 1)] Quaternion Rotation,
    [property: Holds(Least = 0, Most = 1000, Unique = true)] int Id = 0)
{
    /// <summary>How far beyond the ground's edge an object may stand.</summary>
    public const float Beyond = 100;

    /// <summary>The rotation to give the object: a rotation that was never set stands for no turn at all.</summary>
    public Quaternion PlacedRotation => Rotation == default ? Quaternion.Identity : Rotation;
}

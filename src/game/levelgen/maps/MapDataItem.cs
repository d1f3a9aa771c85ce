namespace Wardkeep.Game.LevelGen;

/// <summary>One placed object of a map: the name of its template, its world pose, and for a build place its id.</summary>
public readonly record struct MapDataItem(string PrefabName, Vector3 Scale, Vector3 Position, Quaternion Rotation, int Id = 0)
{
    /// <summary>The rotation to give the object: a rotation that was never set stands for no turn at all.</summary>
    public Quaternion PlacedRotation => Rotation == default ? Quaternion.Identity : Rotation;
}

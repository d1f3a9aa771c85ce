namespace Wardkeep.Engine.Terrains;

/// <summary>A corner of the ground's mesh, with the colours that it would have on level and on steep ground.</summary>
internal readonly record struct GroundPoint(Vector3 Position, Vector3 Level, Vector3 Steep);

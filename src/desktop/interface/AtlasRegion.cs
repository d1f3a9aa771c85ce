namespace Wardkeep.Desktop.Interface;

/// <summary>Where a picture lies in the atlas, in texture coordinates, and its size in pixels.</summary>
internal readonly record struct AtlasRegion(Rect Area, Vector2 Size);

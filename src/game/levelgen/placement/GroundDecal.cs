namespace Wardkeep.Game.LevelGen;

/// <summary>Flat road decoration, which is nudged off its spot so that it does not line up with the rest.</summary>
public static class GroundDecal
{
    private const string Mark = "Ground_Decal";

    /// <summary>A random shift of up to half of <paramref name="span"/> along x and z; none for anything but a decal.</summary>
    public static Vector3 Jitter(string templateName, float span)
    {
        if (!templateName.Contains(Mark, StringComparison.Ordinal))
            return Vector3.Zero;

        var reachX = Chance.Range(0, 2) == 1 ? span / 2 : -span / 2;
        var reachZ = Chance.Range(0, 2) == 1 ? span / 2 : -span / 2;
        return new Vector3(Chance.Range(0f, reachX), 0, Chance.Range(0f, reachZ));
    }
}

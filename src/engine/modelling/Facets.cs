namespace Wardkeep.Engine.Modelling;

/// <summary>Turns a shape into flat-shaded vertices, darker towards its foot and a little uneven from face to face.</summary>
internal static class Facets
{
    private const float FootShade = 0.8f;
    private const float Unevenness = 0.03f;

    /// <summary>A shape thinner than this is a lid or a trim, and is darkened less.</summary>
    private const float FullShadeHeight = 0.4f;

    public static IEnumerable<Vertex> Of(Shape shape, Pattern pattern)
    {
        var corners = shape.Corners.ToArray();
        if (corners.Length == 0)
            yield break;

        var top = corners.Max(corner => corner.Y);
        var foot = MathF.Min(corners.Min(corner => corner.Y), top - FullShadeHeight);
        foreach (var face in corners.Chunk(3))
        {
            var across = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
            if (across.LengthSquared() == 0)
                continue;

            var (centre, normal) = ((face[0] + face[1] + face[2]) / 3, Vector3.Normalize(across));
            var paint = pattern(centre, normal);
            var evenness = 1 + Unevenness * Grain.At(normal * 0.02f, seed: corners.Length);
            foreach (var corner in face)
            {
                var shade = Scalar.Lerp(FootShade, 1, Scalar.ShareOf(foot, top, corner.Y) + paint.Glow) * evenness;
                yield return new Vertex(corner, normal, paint.Color.Shaded(shade), paint.Glow, Dye: paint.Dye);
            }
        }
    }
}

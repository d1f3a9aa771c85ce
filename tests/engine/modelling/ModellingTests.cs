/*
 * Builds solids and small models and checks their geometry: closed surfaces, outward faces,
 * volumes, and parts that turn about a pivot. Solids pairs each named shape with the volume it
 * must have, and the theory looks its cases up there by name. The concave test borrows a shape
 * from the same table, while the last two build models of their own.
 */
namespace Wardkeep.Tests.Engine;

public sealed class ModellingTests
{
    /// <summary>
    /// A square with this distance from centre to corner has sides of 1, so the pyramid's volume is
    /// 1 * 3 / 3 = 1. It must stand above Solids, because static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly float SquareRadius = MathF.Sqrt(0.5f);

    /// <summary>
    /// The bevelled box is 8, less 1.5 for twelve edge strips of 1 * 0.125, less 5/6 for eight
    /// corner cubes of 0.125 that keep a sixth each: 17/3.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["bevelled box"] = (Shape.Box(2, 2, 2, bevel: 0.5f), 17 / 3f),
        ["pyramid"] = (Shape.Cone(4, SquareRadius, 3), 1),
        ["lathe written from the top down"] = (Shape.Lathe(4, (SquareRadius, 2), (SquareRadius, 0)), 2),
        ["limb pointing straight down"] = (Shape.Limb((0, 2, 0), (0, 0, 0), SquareRadius, SquareRadius, sides: 4), 2),
        ["slanting tube"] = (Shape.Tube(4, (0, 0, 0, SquareRadius), (0, 3, 4, SquareRadius), (0, 6, 8, SquareRadius)), 10),
        ["concave extrusion"] = (Shape.Extrusion(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)), 10),
        ["mirrored ring of copies"] = (Shape.Box(1, 1, 1).Ring(3, radius: 2).At(9, 0, 0).Paired(), 6),
        ["torus"] = (Shape.Torus(2, 0.5f, sides: 4), 4 * MathF.Sqrt(8) * 0.5f * SquareRadius),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, volume) = Solids[name];
        var edges = shape.Corners.ToArray().Chunk(3)
            .SelectMany(face => face.Select((corner, i) => (corner, face[(i + 1) % 3]))).ToHashSet();

        // Neighbouring faces run along their shared edge in opposite directions, so an edge
        // without its reverse marks a hole or a flipped face.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.corner), edges));
        Assert.Equal(volume, shape.Volume, tolerance: 0.001f);
    }

    [Fact]
    public void A_concave_outline_is_filled_without_spilling_over()
    {
        var faces = Solids["concave extrusion"].Shape.Corners.ToArray().Chunk(3).Where(face => face.All(corner => corner.Z > 0));

        // A plain fan from (0, 0) would still add up to the right area of 5 while covering the
        // notch, because its triangle through (2, 1) and (2, 2) winds the other way. Only the sign
        // face by face shows that.
        Assert.All(faces, face => Assert.True(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Z >= 0));
    }

    [Fact]
    public void A_pair_is_mirrored_without_turning_inside_out()
    {
        var model = Model.Named("Legs").Pair("Leg", (1, 1, 0), leg => leg.Add(Shape.Lump(0.5f).At(1, 0, 0), Color.White));

        var left = model.Mesh.Vertices.ToArray().Where(vertex => vertex.Part == model.Skeleton.IndexOf("LeftLeg")).ToArray();

        Assert.NotEmpty(left);
        Assert.All(left.Chunk(3), face =>
        {
            // The mirrored lump is centred on (-1, 0, 0), so adding UnitX gives the vertex's
            // offset from that centre.
            var outwards = face[0].Position + Vector3.UnitX;
            Assert.True(Vector3.Dot(face[0].Normal, outwards) > 0);
            Assert.True(Vector3.Dot(
                Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position), outwards) > 0);
        });
    }

    [Fact]
    public void In_a_tree_a_part_turns_about_its_pivot_and_takes_its_shape_and_points_along()
    {
        var tower = Model.Named("Tower")
            .Part("Turret", (0, 2, 1), turret => turret.Add(Shape.Box(1, 1, 1).At(0, 2, 3), Color.White).Point("Muzzle", (0, 2, 3)))
            .AddTreeTo(new SceneObject("Tower"));

        // The muzzle lies 2 along Z from the pivot (0, 2, 1); a yaw of 90 turns that onto X, which
        // gives (2, 2, 1).
        tower.Find("Turret")!.Transform.LocalRotation = Rotation.Yaw(90);

        var shape = tower.GetInChildren<MeshRenderer>()!;
        Assert.True(Vector3.Distance(new Vector3(2, 2, 1), tower.Find("Muzzle")!.Transform.Position) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 1), shape.Transform.ToWorld(shape.Mesh!.Bounds.Center)) < 0.001f);
    }
}

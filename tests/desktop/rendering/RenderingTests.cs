/*
 * Draws small worlds in a darkroom and reads single pixels of the pictures, or counts draw calls
 * and graphics resources. The constructor sets up a camera 10 units above a white floor and a
 * slanting sun, and each test adds its own meshes with Add. PixelAt takes floor coordinates and
 * photographs the world afresh at each call, so it shows changes made just before. Its scale holds
 * only for the 200 by 200 picture of the constructor.
 */
using SkiaSharp;
using Wardkeep.DevTools.Shots;

namespace Wardkeep.Tests.Desktop;

/// <summary>Real pictures of a white floor, seen from straight above, 20 units to the picture's 200 pixels.</summary>
public sealed class RenderingTests : IDisposable
{
    private readonly Darkroom darkroom = new();
    private readonly World world = new() { FailsOnFaults = true };

    public RenderingTests()
    {
        Screen.Current.SetResolution(200, 200, fullScreen: false);
        // The light goes right as much as down, so a thing at height 4 throws its shadow 4 units
        // towards positive x.
        Lighting.Current.SunDirection = Vector3.Normalize(new Vector3(1, -1, 0));
        // At height 10 an angle of 90 degrees spans 2 * 10 * tan 45° = 20 units of floor.
        var camera = world.Scenes.Persistent.AddChild("Camera", Vector3.UnitY * 10).Add(new Camera { FieldOfView = 90 });
        camera.Transform.Angles = new(90, 0, 0);
        Add(Tile(halfSide: 20), Vector3.Zero);
    }

    [Fact]
    public void Meshes_appear_where_the_camera_says_in_their_own_dyes_and_poses_and_share_a_draw_call()
    {
        var tile = Tile(halfSide: 1);
        // The tiles lie 0.1 above the floor, so that they don't share its plane and fight with it
        // for the pixels.
        Add(tile, new Vector3(5, 0.1f, 5)).Material = new Material { Dyes = Dyes.None with { First = Color.Red } };
        darkroom.Draw(world);
        var callsForOne = darkroom.Counts.Calls;
        Add(tile, new Vector3(-5, 0.1f, 5)).Material = new Material { Tint = Color.Green };
        // This tile is far outside the 20 units in view.
        Add(tile, new Vector3(0, 0.1f, 500));
        darkroom.Draw(world);
        // The count was taken with one tile, and two more of the same mesh must not raise it,
        // whether coloured by dye or by tint.
        Assert.Equal(callsForOne, darkroom.Counts.Calls);

        // The tile stands at the centre but its pose shifts it by -5 along z, so black must show
        // there and the white floor at the centre.
        var posed = Add(tile, new Vector3(0, 0.1f, 0));
        (posed.Tint, posed.Pose) = (Color.Black, new Shifted(new Vector3(0, 0, -5)));

        Assert.True(PixelAt(5, 5) is { Red: > 200, Green: < 30 });
        Assert.True(PixelAt(-5, 5) is { Red: < 30, Green: > 200 });
        Assert.True(PixelAt(0, -5).Red < 30);
        Assert.True(PixelAt(0, 0).Red > 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_falls_away_from_the_sun_and_leaves_with_its_caster(bool isStatic)
    {
        // The bare floor is measured first, as the yardstick for the shade and for the light after
        // the roof is gone.
        var sunlit = PixelAt(4, 0).Red;
        var roof = Add(Tile(halfSide: 1), new Vector3(0, 4, 0));
        roof.IsStatic = isStatic;

        Assert.True(PixelAt(4, 0).Red < sunlit * 0.75f);
        // The point on the sun's side stays lit, which shows that the shadow has a direction.
        Assert.InRange(PixelAt(-4, 0).Red, sunlit - 2, sunlit + 2);

        roof.Owner.Active = false;
        Assert.Equal(sunlit, PixelAt(4, 0).Red);
    }

    [Fact]
    public void An_outline_surrounds_a_posed_mesh_without_covering_it()
    {
        // Without its shadow the white ball on the white floor gives no dark pixels, so any that
        // are counted belong to the outline.
        var ball = Add(Model.Named("Ball").Add(Shape.Ball(2, sides: 12), Color.White).Mesh, new Vector3(0, 2, 0));
        (ball.Pose, ball.CastsShadow) = (new Shifted(Vector3.Zero), false);
        // Four times the pixels, 40 to the unit at the floor, make a thin outline wide enough to
        // count.
        Screen.Current.SetResolution(800, 800, fullScreen: false);
        Assert.Equal(0, InkAcrossTheMiddle());

        ball.Material = new Material { Outline = 1 };
        // The row must cross some outline, but an outline drawn over the ball itself would darken
        // far more than 8 pixels.
        Assert.InRange(InkAcrossTheMiddle(), 1, 8);

        int InkAcrossTheMiddle()
        {
            using var picture = darkroom.Photograph(world);
            using var bitmap = SKBitmap.FromImage(picture);
            return Enumerable.Range(0, bitmap.Width).Count(x => bitmap.GetPixel(x, bitmap.Height / 2).Green < 90);
        }
    }

    [Fact]
    public void The_meshes_of_a_scene_leave_the_graphics_card_with_its_camera()
    {
        darkroom.Draw(world);
        // The first draw has already loaded what the standing scene needs, so later growth comes
        // from the new scene alone.
        var before = darkroom.CountBuffersAndTextures();
        var scene = Add(Tile(halfSide: 1), Vector3.UnitY).Owner;
        // The camera hangs below the tile's object, so destroying that object takes mesh and
        // camera together.
        scene.AddChild("Camera", Vector3.UnitZ * -9).Add(new Camera());
        darkroom.Draw(world);
        Assert.True(darkroom.CountBuffersAndTextures() > before);

        scene.DestroyNow();
        darkroom.Draw(world);
        Assert.Equal(before, darkroom.CountBuffersAndTextures());
    }

    public void Dispose()
    {
        world.Dispose();
        darkroom.Dispose();
    }

    private static Mesh Tile(float halfSide)
    {
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * halfSide, Vector3.UnitY, Color.White, Dye: 1);
        // Both triangles run so that their faces look up, towards the camera.
        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, -1), Corner(1, 1)], [0, 1, 2, 2, 1, 3]);
    }

    private MeshRenderer Add(Mesh mesh, Vector3 position) =>
        world.Scenes.Persistent.AddChild("Tile", position).Add(new MeshRenderer { Mesh = mesh });

    private SKColor PixelAt(float x, float z)
    {
        using var picture = darkroom.Photograph(world);
        using var bitmap = SKBitmap.FromImage(picture);
        // The centre of the floor is pixel (100, 100) and rows count downwards, so (5, 5) is read
        // at pixel (150, 50).
        return bitmap.GetPixel((int)(100 + x * 10), (int)(100 - z * 10));
    }

    private sealed class Shifted(Vector3 offset) : IPose
    {
        /// <summary>
        /// Writes the first part only, which is enough for meshes of a single part.
        /// </summary>
        public void WriteParts(Span<Matrix4x4> parts) => parts[0] = Matrix4x4.CreateTranslation(offset);
    }
}

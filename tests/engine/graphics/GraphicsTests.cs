/*
 * Tests what the engine hands over for drawing, without drawing it. Objects are placed under the
 * persistent root, Collect fills a draw list from the world or from a model stage, and the tests
 * read meshes, ribbons and the view from that list. Camera mapping and the splitting of slow
 * frames are checked by their numbers alone.
 */
namespace Wardkeep.Tests.Engine;

public sealed class GraphicsTests : IDisposable
{
    private static readonly Mesh Triangle = new(
    [
        new Vertex(new Vector3(0, 0, 0), Vector3.UnitZ, Color.White),
        new Vertex(new Vector3(3, 0, 0), Vector3.UnitZ, Color.White),
        new Vertex(new Vector3(0, 8, 0), Vector3.UnitZ, Color.White),
    ]);

    private readonly World world = new() { FailsOnFaults = true };
    private readonly DrawList list = new();

    private SceneObject Root => world.Scenes.Persistent;

    [Fact]
    public void A_camera_maps_between_screen_and_ground_in_left_handed_space()
    {
        var camera = Root.AddChild("Camera", new Vector3(0, 10, 0)).Add(new Camera { FieldOfView = 90 });
        camera.Transform.Angles = new Vector3(90, 0, 0);

        // Straight down from 10 units, the picture's 1080 pixels span 20 units, with +x to the right and +z at the top.
        var pixel = camera.WorldToScreen(new Vector3(5, 0, 10));
        // The point lies 5 across, 10 down and 10 forward of the camera, and the root of 25 + 100
        // + 100 is 15, the distance asked of the ray.
        var ray = camera.RayThrough(new Vector2(960 + 270, 1080));

        Assert.True(Vector3.Distance(new Vector3(960 + 270, 1080, 10), pixel) < 0.01f, $"{pixel}");
        Assert.True(Vector3.Distance(new Vector3(5, 0, 10), ray.PointAt(15)) < 0.01f, $"{ray}");
        // The view's edge slopes at 45 degrees and meets the ground at z 10, so a centre at z 11
        // is 1 / √2, about 0.71, outside it. A radius of 0.8 reaches in and 0.6 does not.
        Assert.True(camera.View.CanSee(new Vector3(0, 0, 11), radius: 0.8f));
        Assert.False(camera.View.CanSee(new Vector3(0, 0, 11), radius: 0.6f));
    }

    [Fact]
    public void The_picture_holds_what_is_in_play_and_not_what_stands_on_a_stage()
    {
        var models = Enumerable.Range(0, 5).Select(x => AddTriangle(Root, x)).ToList();
        var stage = Root.AddChild("Stage").Add(new ModelStage());
        models[0].Owner.Active = false;
        models[1].Enabled = false;
        models[2].Owner.SetParent(stage.Owner);
        models[3].Owner.DestroyNow();
        // Switched off and on again, model 0 must be drawn once more. Models 1 to 3 are disabled,
        // moved to the stage and destroyed, which leaves 0 and 4.
        models[0].Owner.Active = true;

        world.Graphics.Collect(list, default);
        Assert.Equal([0, 4], list.Meshes.ToArray().Select(draw => draw.Placement.Translation.X).Order());

        stage.Collect(list, aspect: 1);
        Assert.Equal(2, Assert.Single(list.Meshes.ToArray()).Placement.Translation.X);
        // The stage has to frame its model by itself: every corner must project inside the
        // picture, whose sides run from 0 to 1.
        Assert.All(Triangle.Vertices.ToArray(), vertex =>
        {
            var point = list.View.Project(models[2].Transform.ToWorld(vertex.Position));
            Assert.True(point is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{point} is outside the stage's picture");
        });
    }

    [Fact]
    public void Scenery_that_moves_leaves_the_static_batch()
    {
        var (wall, gate) = (AddTriangle(Root, 0), AddTriangle(Root, 1));
        StillScenery.Declare(Root);
        world.Graphics.Collect(list, default);

        // Moving the gate after it was declared still must take it out of the batch, or it would
        // go on being drawn at its old place.
        gate.Transform.Position += Vector3.UnitY;
        world.Graphics.Collect(list, default);

        Assert.Equal((true, false), (wall.IsStatic, gate.IsStatic));
    }

    [Fact]
    public void A_trail_reaches_back_one_lifetime_and_starts_afresh_when_reused()
    {
        var trail = Root.AddChild("Shot").Add(new StreakRenderer { Lifetime = 0.25f });
        for (var metres = 1; metres <= 10; metres++)
        {
            trail.Transform.Position = Vector3.UnitX * metres;
            world.Step(0.1f);
            world.Graphics.Collect(list, default);
        }

        var points = list.PointsOf(list.Ribbons[0]);
        Assert.Equal(10, points[0].Position.X);
        // The shot covers 10 metres a second, so 0.25 seconds reach 2.5 metres back from 10. That
        // end falls between two recorded positions, so the trail has to be cut there and not at
        // the nearest one.
        Assert.Equal(7.5f, points[^1].Position.X, tolerance: 0.01f);

        trail.Owner.Active = false;
        trail.Owner.Active = true;
        world.Graphics.Collect(list, default);
        Assert.True(list.Ribbons.IsEmpty);
    }

    /// <summary>
    /// A frame lasts at most 1/30 of a second: 0.09 needs 2.7 of them, so 3 frames of 0.03. Five
    /// seconds stop at the limit of 8 frames, and the time beyond about 0.27 seconds is not played.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, 0.01f)]
    [InlineData(0.09f, 3, 0.03f)]
    [InlineData(5f, 8, 1 / 30f)]
    public void Slow_pictures_are_played_as_several_short_frames_up_to_a_limit(float elapsed, int count, float seconds)
    {
        var frames = FramePacing.Split(elapsed);

        Assert.Equal(count, frames.Count);
        Assert.Equal(seconds, frames.Seconds, tolerance: 1e-6f);
    }

    public void Dispose() => world.Dispose();

    private static MeshRenderer AddTriangle(SceneObject parent, float x) =>
        parent.AddChild("Triangle", Vector3.UnitX * x).Add(new MeshRenderer { Mesh = Triangle });
}

/*
 * Drives the touch camera of a running battle with simulated drags, wheel turns and finger events,
 * and checks where the main camera ends up. Each test reads the camera afresh through Eye, acts
 * through Game, lets some time run so that the movement can settle, and compares positions. Rig
 * gives access to the camera's bounds and its drag lock.
 */
using Wardkeep.Tests.Game.Battle;

namespace Wardkeep.Tests.Game.Presentation;

public sealed class CameraTests : Arena
{
    private static TouchCamera Rig => TouchCamera.link!;
    private static Vector3 Eye => Camera.Main!.Transform.Position;
    private static Vector2 Middle => new Vector2(Screen.Width, Screen.Height) / 2;

    [Fact]
    public void The_ground_follows_a_drag_until_the_camera_meets_its_bounds()
    {
        // Starting midway between the bounds leaves room on both axes, so the first short drag is
        // not cut off by a bound.
        Rig.ConstrainCamera(new Vector3((Rig.aLeftPoint + Rig.aRightPoint) / 2, Eye.Y, (Rig.aBotPoint + Rig.aTopPoint) / 2));
        var ray = Camera.Main!.RayThrough(Middle);
        Collisions.CastRay(ray.Origin, ray.Direction, 1000, Layers.Mask(Layers.Ground), out var grabbed);

        Game.Drag(Middle, Middle + new Vector2(60, -30));
        Assert.InRange(Vector2.Distance(Middle + new Vector2(60, -30), Game.PixelOf(grabbed.Point)), 0, 1);

        for (var drag = 0; drag < 20; drag++)
            Game.Drag(Middle, Middle + new Vector2(0, Middle.Y / 2));
        // The repeated drags are purely vertical on screen, yet the camera must end on two bounds
        // at once, and exactly, with no tolerance.
        Assert.Equal((Rig.aRightPoint, Rig.aTopPoint), (Eye.X, Eye.Z));
    }

    [Theory]
    [InlineData(30, 20)]
    [InlineData(-30, 42)]
    public void The_wheel_zooms_no_further_than_the_limits(float notches, float height)
    {
        Game.TurnWheel(Middle, notches).Run(0.5f);

        Assert.Equal(height, Eye.Y);
    }

    [Fact]
    public void Spreading_two_fingers_lowers_the_camera_and_lifting_one_makes_no_jump()
    {
        var (apart, height) = (new Vector2(100, 0), Eye.Y);
        Game.Do(new InputEvent.PointerDown(1, Middle), new InputEvent.PointerDown(2, Middle + apart)).Step();
        Game.Do(new InputEvent.PointerMove(2, Middle + apart * 2)).Run(0.5f);
        // The gap between the fingers grows from 100 to 200 pixels, which must bring the camera
        // down by 3 units.
        Assert.Equal(height - 3, Eye.Y, tolerance: 0.01f);

        var before = Eye;
        // Finger 1 lifts in the same batch in which finger 2 moves by one pixel, so the camera
        // must carry on from the remaining finger and not from the old pair.
        Game.Do(new InputEvent.PointerUp(1, Middle), new InputEvent.PointerMove(2, Middle + apart * 2 + Vector2.One)).Step(2);
        Assert.InRange(Vector3.Distance(before, Eye), 0, 0.5f);
    }

    [Fact]
    public void A_locked_camera_ignores_gestures_but_still_takes_zoom_steps()
    {
        var before = Eye;
        Rig.CanDrag = false;
        Game.Drag(Middle, Middle / 2).TurnWheel(Middle, 2).Run(0.5f);
        Assert.Equal(before, Eye);

        Messenger<bool>.Broadcast(GameEvents.ChangeZoom, true);
        Game.Run(0.6f);
        Assert.Equal(before.Y + 1, Eye.Y, tolerance: 0.001f);
    }
}

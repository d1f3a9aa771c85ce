/*
 * Checks the collision queries and trigger notices against capsules and boxes placed in a fresh
 * world. Put makes an owner for each collider, by default on the Units layer, and the tests then
 * query Collisions directly or step the world to let triggers report. A plain search through all
 * the capsules serves as the measure for the overlap query.
 */
namespace Wardkeep.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly World world = new() { FailsOnFaults = true };

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_overlap_finds_exactly_the_capsules_in_reach_in_the_order_they_came()
    {
        // The fixed seed gives the same field and queries in each run. One capsule in forty is
        // large and one query in twenty may reach across much of the field, so sizes are mixed.
        var dice = new Dice(7);
        List<CollisionCapsule> all = [];
        for (var count = 0; count < 400; count++)
            all.Add(Put(new CollisionCapsule { Radius = count % 40 == 0 ? 9 : 0.5f }, Anywhere()));

        List<Collider> results = [];
        for (var query = 0; query < 200; query++)
        {
            var (center, radius) = (Anywhere(), dice.Range(1f, query % 20 == 0 ? 300 : 30));
            Collisions.FindInCapsule(center, 10, radius, Layers.UnitsMask, results);
            // The comparison covers order as well as content, and results is reused, so anything
            // left from the query before would fail it. With all heights at 0, the distance is
            // level.
            Assert.Equal(all.Where(capsule => Vector3.Distance(capsule.Transform.Position, center) <= radius + capsule.Radius), results);
        }

        Vector3 Anywhere() => new(dice.Range(-200f, 200), 0, dice.Range(-200f, 200));
    }

    [Fact]
    public void A_trigger_reports_each_coming_and_going_once_also_of_a_collider_switched_off_inside()
    {
        List<string> notices = [];
        var trigger = Put(new CollisionCapsule { IsTrigger = true, Radius = 5, Height = 20 }, Vector3.Zero);
        trigger.Entered += _ => notices.Add("in");
        trigger.Exited += _ => notices.Add("out");
        // This one sits inside the trigger from the start on another layer, and the expected
        // notices leave no room for it.
        Put(new CollisionCapsule(), Vector3.Zero, Layers.Default);
        var walker = Put(new CollisionCapsule(), new Vector3(9, 0, 0));

        foreach (var x in new[] { 9, 5.4f, 0, -5.6f, 0 })
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            world.Step(0.05f);
        }

        // Switching off moves nothing, so the last "out" must come from the step after it.
        walker.Enabled = false;
        world.Step(0.05f);

        Assert.Equal(["in", "out", "in", "out"], notices);
    }

    [Theory]
    [InlineData(0, 4)] // the capsule's tip, which hides the box
    [InlineData(2.7f, 1)] // the corner of the turned and scaled box
    [InlineData(2.9f, null)]
    public void A_ray_meets_the_nearest_solid_of_its_layers(float x, int? height)
    {
        Put(new CollisionCapsule { IsTrigger = true, Radius = 8 }, Vector3.Zero, Layers.Default);
        Put(new CollisionBox { Size = new Vector3(50) }, Vector3.Zero, Layers.Ground);
        Put(new CollisionCapsule { Center = new Vector3(0, 2, 0), Height = 4 }, Vector3.Zero, Layers.Default);
        var box = Put(new CollisionBox { Size = new Vector3(2, 1, 2) }, Vector3.Zero, Layers.Default).Transform;
        (box.LocalRotation, box.LocalScale) = (Rotation.Yaw(45), new Vector3(2));

        // The trigger around the others and the box on the Ground layer both reach higher than 4
        // and must be passed over. The turned box is 4 wide after scaling, so its corner lies at 2
        // * 1.414 = 2.83, between the cases 2.7 and 2.9.
        var isHit = Collisions.CastRay(new Vector3(x, 40, 0), -Vector3.UnitY, 100, Layers.Mask(Layers.Default), out var hit);

        Assert.Equal(height, isHit ? Scalar.Round(hit.Point.Y) : null);
    }

    private T Put<T>(T collider, Vector3 position, int layer = Layers.Units) where T : Collider
    {
        var owner = world.Root.AddChild("Thing", position);
        // The layer is set first, so that the collider joins an owner already on its final layer.
        owner.Layer = layer;
        return owner.Add(collider);
    }
}

/*
 * Runs the sandbox scene and follows two bullets, one that flies while the dummy stands and one
 * that is in the air when the dummy is destroyed.
 */
using Wardkeep.DevTools.Sandbox;

namespace Wardkeep.Tests.DevTools;

public sealed class SandboxTests
{
    [Fact]
    public void The_prototypes_bullets_vanish_on_the_dummy_and_hang_in_the_air_once_it_is_gone()
    {
        using var game = SandboxScene.Open(new TestGame());
        Assert.Null(game.World.Find("Lamp"));
        var first = game.Run(1.2f).Find<bulletTower>();
        game.Run(1);
        Assert.True(first.IsDestroyed);

        var second = game.Find<bulletTower>();
        var place = second.Transform.Position;
        game.World.Find("Dummy")!.DestroyNow();
        // With its target gone the second bullet neither moves on nor disappears, however long the
        // scene runs.
        game.Run(5);

        Assert.Equal(place, second.Transform.Position);
        Assert.Equal(2, game.World.Root.GetAllInChildren<bulletTower>().Count);
    }
}

/*
 * Sets a burning, poisoning or beaming tower beside the road and checks that its steady damage
 * does not carry a time bunny forward.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.Tests.Game.Battle;

public sealed class LingeringDamageTests
{
    [Theory]
    [InlineData(TowerType.Fire1)]
    [InlineData(TowerType.Poison1)]
    [InlineData(TowerType.Entropy1)]
    public void A_burn_a_poison_or_a_steady_beam_does_not_carry_a_time_bunny_down_the_road(TowerType type)
    {
        const float Seconds = 4, Start = 150;
        using var game = TestGame.InBattle(mission: 54, arrange: game => game.Profile.UnlockAllTowers()).Run(1);
        var place = game.BuildPlaces.MinBy(place => Vector3.Distance(place.TowerPosition, TestGame.RoadPoint(Start)))!;
        var beside = Enumerable.Range(100, 100).MinBy(step => Vector3.Distance(place.TowerPosition, TestGame.RoadPoint(step)));
        game.PutTower(type, place);
        // The thousandfold health keeps the bunny alive, so that its place on the road can still
        // be read at the end.
        var bunny = game.Run(2).PutMonster(UnitTypes.TimeBunny, TestGame.RoadPoint(beside + 8), hpFactor: 1000);

        game.Run(Seconds);

        // Its own pace, and as much again for the leaps that a few real shots may cause.
        Assert.True(bunny.HP < bunny.MaxHP);
        // The start less the remaining distance is the road walked, which must show some progress
        // but stay under twice four seconds' walk.
        Assert.InRange(beside + 8 - bunny.MyMovement!.RemainingDistance, 1, 2 * Seconds * bunny.GetStats.MoveSpeed);
    }
}

using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Balance;

/// <summary>The balance simulator at work.</summary>
public static class BalanceShot
{
    private const int Level = 5, Crowd = 16;

    public static Shot Shot => new("balance", studio =>
    {
        var game = studio.NewGame();
        var balancer = BalanceScene.Load(game.World);
        balancer.Balance(Level);
        MapShots.AddOverview(game.World.Scenes.Newest, game.Catalogue.GetMapData(Level)!);
        game.RunUntil(() => balancer.enemyWatcher.AliveUnitsCount >= Crowd);
        studio.Capture(game.Run(seconds: 1));
    });
}

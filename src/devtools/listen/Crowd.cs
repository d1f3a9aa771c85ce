using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Listen;

/// <summary>The loudest battle there can be: a tower of every kind on every place, and the most monsters the road may hold.</summary>
public static class Crowd
{
    public static TestGame Stage(TestGame game)
    {
        game.Profile.UnlockAllTowers();
        game.Castle.HP = game.Castle.MaxHP = float.MaxValue;
        MessengerInternal.eventTable.Remove(GameEvents.UnitsOverflow);
        var lastTiers = TowerKinds.All.Select(kind => kind.Types.Last()).Order().ToArray();
        foreach (var (index, place) in game.BuildPlaces.Index())
            game.PutTower(lastTiers[index % lastTiers.Length], place);

        for (var index = 0; index < GlobalEnemyWatcher.limitUnitsOnMap; index++)
        {
            var kind = MonsterTemplates.Kinds[index % MonsterTemplates.Kinds.Count];
            game.PutMonster(kind, TestGame.RoadPoint(index * 37 % GoalTracker.FullPathLength), 4);
        }

        return game;
    }
}

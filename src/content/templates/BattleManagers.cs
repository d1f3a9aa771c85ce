namespace Wardkeep.Content.Templates;

/// <summary>The managers that run a battle. The wave sequencer's object, which also holds the pools, belongs on the portal.</summary>
public sealed record BattleManagers(
    SpawnManager Spawner, GoalTracker Goals, EnergyGenerator Energy, TimeScaleControl Time, GlobalEnemyWatcher Census)
{
    /// <summary>The kill zone lies under the whole battlefield, deeper than any corpse sinks.</summary>
    private static readonly Vector3 AbyssPosition = new(0, -20, 0);
    private static readonly Vector3 AbyssSize = new(1000, 10, 1000);

    public static BattleManagers Add(SceneObject scene, CastleTarget castle, UnitPoolSpawner? otherPools = null)
    {
        scene.AddChild("Towers");
        var portal = scene.AddChild("Spawner");
        var pools = portal.Add(otherPools ?? new UnitPoolSpawner { UnitPrefabs = MonsterTemplates.All });
        pools.UnitsMap = scene.AddChild("UnitsMap");

        var abyss = scene.AddChild("Abyss", AbyssPosition);
        abyss.Add(new CollisionBox { IsTrigger = true, Size = AbyssSize });
        abyss.Add(new EnemyKiller());

        var rules = scene.AddChild("Rules");
        var time = rules.Add(new TimeScaleControl());
        return new BattleManagers(
            portal.Add(new SpawnManager { PoolSpawner = pools }),
            rules.Add(new GoalTracker { targets = [castle], startSpawnPoint = portal.Transform }),
            rules.Add(new EnergyGenerator()),
            time,
            rules.Add(new GlobalEnemyWatcher { timeScaleControl = time }));
    }
}

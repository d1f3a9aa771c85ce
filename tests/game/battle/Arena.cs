namespace Wardkeep.Tests.Game.Battle;

/// <summary>The real battle scene before its first wave, for tests that put their own monsters and towers on it.</summary>
public abstract class Arena : IDisposable
{
    /// <summary>A speed at which the road takes minutes.</summary>
    protected const float Crawl = 0.5f;

    protected Arena()
    {
        Game = TestGame.InBattle(arrange: game => game.Profile.UnlockAllTowers()).Run(0.5f);
        Place = Game.BuildPlaces.First(place => place.Bonus == CurrentDropAreaBonus.None);
    }

    protected TestGame Game { get; }

    /// <summary>A build place without a bonus.</summary>
    protected DropArea Place { get; }

    protected static IEnumerable<UnitBase> Living => GlobalEnemyWatcher.Link!.Units.Where(unit => unit.HP > 0);
    protected static Vector3 FarUpTheRoad => TestGame.RoadPoint(GoalTracker.FullPathLength - 2);

    /// <summary>The point of the road beside <see cref="Place"/>.</summary>
    protected Vector3 InRange => GoalTracker.ClosestPointOnPath(Place.TowerPosition)[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A monster that stands still and is too tough to die by accident.</summary>
    protected UnitBase Dummy(UnitTypes kind = UnitTypes.TitanFragment, Vector3? position = null)
    {
        var monster = Game.PutMonster(kind, position ?? InRange, hpFactor: 1000);
        monster.IsBrainOn = false;
        return monster;
    }

    protected TowerBase GrownTower(TowerType type)
    {
        var tower = Game.PutTower(type, Place);
        Game.RunUntil(() => tower.MyAI!.Enabled);
        return tower;
    }

    /// <summary>A list that gains an entry each time the event is broadcast.</summary>
    protected static List<double> TimesOf(string eventName)
    {
        List<double> times = [];
        Messenger.AddListener(eventName, () => times.Add(Clock.Now));
        return times;
    }

    /// <summary>Replaces the level's waves. Each is a list of spawn times for one kind; it lasts 30 s, and starts 5 s late.</summary>
    protected SpawnManager SetWaves(UnitTypes kind, params float[][] waves)
    {
        var spawner = SpawnManager.Link!;
        spawner.Data = new LevelSpawnData
        {
            WaveList =
            [
                .. waves.Select((times, number) => new WaveItem
                {
                    WaveNum = number, StartTimeOffset = 5, WaveLength = 30, GoldOnSpawnedFinished = 100,
                    Units = [.. times.Select(time => new SpawnUnit(Game.Catalogue.GetUnitStat(kind, 0)!, time))],
                }),
            ],
        };
        return spawner;
    }
}

/*
 * Captures a battle with Save and rebuilds it with Load, so that trials can start again from the
 * same moment. Times are stored relative to the clock at saving and shifted to the clock at
 * loading, which keeps the intervals between events. Load spawns the monsters, builds the towers
 * and only then refreshes the enemy watcher. It leaves the snapshot's own lists unchanged, so the
 * same snapshot can serve again.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>One moment of a simulated battle, which can be loaded into an empty field of the same level any number of times.</summary>
public sealed class GameState
{
    public List<UnitSerializationData> units { get; private set; } = [];
    public List<TowerSerializationData> towers { get; private set; } = [];
    public float Gold { get; private set; }
    public int CurrentWaveIndex { get; private set; }
    public int SpawnedWavesCount { get; private set; }
    public float CastleHp { get; private set; }
    public List<TestCastle.DamageData> Data { get; private set; } = [];

    /// <summary>The last blow on the castle, in seconds from the moment of saving.</summary>
    public float LastAttackTime { get; private set; }

    public void Save(SpawnManager spawnManager, List<TestTower> towerBases, IEnumerable<UnitBase> unitBases,
        EnergyGenerator generator, TestCastle castle)
    {
        CastleHp = castle.Hp;
        Data = [.. Utilities.Clone(castle.Data)];
        // Zero or negative for a blow already struck: one at 40 saved at 43 gives -3, and loading
        // at 100 puts it at 97.
        LastAttackTime = (float)(castle.LastCastleAttack - Clock.Now);
        (CurrentWaveIndex, SpawnedWavesCount) = (spawnManager.CurrentWaveIndex, spawnManager.SpawnedWavesCount);
        Gold = generator.Energy;
        towers = towerBases.ConvertAll(tower => tower.Save());
        // The dead are left out, and sorting by id makes Load spawn the rest in a fixed order,
        // whatever order they arrive in.
        units = [.. unitBases.OfType<BalanceUnitBase>().Where(unit => unit.HP > 0).OrderBy(unit => unit.Id).Select(unit => unit.Save())];

        Log.Error($"Save{CurrentWaveIndex}");
        Log.Error($"damage on Save: {towers.Sum(tower => tower.Damage)}");
    }

    /// <summary>Restores all but the castle's hit points and the current wave, and returns the towers that it built.</summary>
    public List<TestTower> Load(SpawnManager spawnManager, DropArea[] dropAreas, EnergyGenerator generator,
        Template<TestTower> towerTemplate, GlobalEnemyWatcher enemyWatcher, TestCastle castle)
    {
        Log.Error($"Load{CurrentWaveIndex}");
        // Copied again on loading, so blows added to the castle's list in one trial do not reach
        // the next.
        castle.Data = [.. Utilities.Clone(Data)];
        castle.LastCastleAttack = castle.Target.LastAttackTime = Clock.Now + LastAttackTime;

        foreach (var saved in units)
        {
            // The modifier stays at 1 because the saved record carries the monster's own hit
            // points and maximum, which Restore receives.
            var unit = spawnManager.PoolSpawner!.SpawnUnitInPosition(
                saved.UnitStats, saved.WaveNum, saved.Position, Quaternion.Identity, saved.WalkAlignment, UnitBase.ChildId, hpModifier: 1);
            ((BalanceUnitBase)unit!).Restore(saved);
        }

        var built = towers.ConvertAll(saved =>
        {
            var place = Array.Find(dropAreas, area => area.Id == saved.DropAreaId)
                ?? throw new InvalidOperationException(
                    $"The snapshot is of another map: this one has no build place {saved.DropAreaId}.");
            var tower = TestTower.Build(towerTemplate, place, World.Current.Find("Towers"));
            tower.Restore(saved);
            return tower;
        });

        // Comes after the spawning loop, so that the restored monsters are already on the field to
        // be added.
        enemyWatcher.Reset();
        enemyWatcher.AddExistingUnits();
        spawnManager.SpawnedWavesCount = SpawnedWavesCount;
        generator.Energy = Gold;
        Log.Error($"damage on Load: {built.Sum(tower => tower.Damage)}");
        return built;
    }
}

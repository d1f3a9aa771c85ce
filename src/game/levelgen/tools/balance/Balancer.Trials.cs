namespace Wardkeep.Game.LevelGen;

// Playing trials: an empty field or a snapshot, some towers, and one wave or all of them.
public sealed partial class Balancer
{
    /// <summary>No wave takes this long unless a monster has dug in where no tower reaches it.</summary>
    private const float LongestTrialPerWave = 300;

    /// <summary>The wave whose income has been paid and not yet spent.</summary>
    private int? paidWave;

    /// <summary>The battle as it stood when the last trial's wave had sent its last monster and its income was spent.</summary>
    private GameState? afterWave;

    private bool IsOverrun => enemyWatcher.AliveUnitsCount >= GlobalEnemyWatcher.limitUnitsOnMap;

    public GameState SaveBattle()
    {
        var state = new GameState();
        state.Save(spawnManager, builtTowers, enemyWatcher.Units, energyGenerator, castle);
        return state;
    }

    public void LoadBattle(GameState state)
    {
        ClearField();

        // The castle takes this for a blow, so it comes before the snapshot replaces its records.
        castle.Hp = state.CastleHp;
        builtTowers.AddRange(state.Load(spawnManager, dropAreas, energyGenerator, TestTower, enemyWatcher, castle));
    }

    /// <summary>Removes every monster and tower and winds back all that stands for chance, so that equal trials end alike.</summary>
    public void ClearField()
    {
        // With no waves at hand, the clearing cannot call the next one.
        spawnManager.Data = new LevelSpawnData();
        spawnManager.Reset();
        foreach (var unit in enemyWatcher.Units.Cast<BalanceUnitBase>().OrderBy(unit => unit.Id).ToList())
        {
            if (unit.HP > 0)
                unit.InstaDeath();
            else
                unit.FinishDeath();
        }

        builtTowers.ForEach(tower => tower.Owner.DestroyNow());
        builtTowers.Clear();
        enemyWatcher.Reset();
        castle.Reset();
        (spawnManager.Data, energyGenerator.Energy, paidWave, afterWave) = (CurrentLevelSpawnData, 0, null, null);

        BalanceUnitBase.ResetCounters();
        FakeDeathTimeRandom = new Dice(Seed);
        Chance.Seed(Seed);
    }

    private static IEnumerable<Wait> Until(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.NextFrame;
    }

    /// <summary>An empty field, with the towers that the player could have before a wave.</summary>
    private void StartBefore(int waveNum)
    {
        ClearField();
        energyGenerator.Energy = CurrentLevelSpecialty.WaveSpecialties[waveNum].GoldForTowers;
        BuildTowers(waveNum, energyGenerator.Energy);
    }

    /// <summary>Sends one wave after a pause, and plays until the field is empty or overrun.</summary>
    private IEnumerable<Wait> PlayWave(int waveNum, float pause)
    {
        yield return Wait.Seconds(pause);
        var spawned = spawnManager.SpawnedWavesCount + 1;
        spawnManager.SpawnWaveSingular(waveNum);

        // Even a wave that overruns the field is played to its last spawn, where the snapshot for the next one is taken.
        foreach (var wait in PlayUntil(LongestTrialPerWave, () =>
            spawnManager.SpawnedWavesCount == spawned && (enemyWatcher.Units.Count == 0 || IsOverrun)))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> PlayBattle(float difficulty)
    {
        StartBefore(waveNum: 0);
        spawnManager.PoolSpawner!.HpModifier = difficulty;
        spawnManager.ReStartSpawn();
        return PlayUntil(LongestTrialPerWave * Waves.Count, () =>
            castle.Hp <= 0 || IsOverrun || (spawnManager.SpawnedWavesCount == Waves.Count && enemyWatcher.Units.Count == 0));
    }

    private IEnumerable<Wait> PlayUntil(float longest, Func<bool> isOver)
    {
        for (var end = Clock.Now + longest; Clock.Now < end;)
        {
            yield return Wait.NextFrame;
            SpendIncome();
            if (isOver())
                yield break;
        }
    }

    private void SpendIncome()
    {
        if (paidWave is not { } waveNum || Stage == BalanceStage.DropZoneMapping)
            return;

        paidWave = null;
        UpgradeTowers(Math.Min(waveNum + 1, Waves.Count - 1), energyGenerator.Energy);
        if (Stage == BalanceStage.SavedWaves)
            afterWave = SaveBattle();
    }

    private void OnWaveSpawned(WaveItem wave) => paidWave = wave.WaveNum;

    /// <summary>A player would do something about a monster at the gate, so one that gets there has only so long to strike.</summary>
    private void OnCastleHit(float damage)
    {
        if (damage > 0 && castle.Target.LastAttacker is BalanceUnitBase monster)
            monster.DieOnAttack = true;
    }
}

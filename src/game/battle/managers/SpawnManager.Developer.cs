namespace Wardkeep.Game.Battle;

// Controls for tools and tests; the game itself uses none of them.
public sealed partial class SpawnManager
{
    /// <summary>Starts a wave after its own start offset, and goes on from there.</summary>
    public void SpawnWave(int index)
    {
        CurrentWaveIndex = index - 1;
        StartRoutine(WaitForNextWave(Data.WaveList[index].StartTimeOffset));
    }

    public void SpawnWaveSingular(int index) => StartRoutine(SpawnWave(Data.WaveList[index], startNext: false));

    public void StopSpawning() => StopRoutines();

    public void Reset()
    {
        StopSpawning();
        CurrentWaveIndex = 0;
        SpawnedWavesCount = 0;
    }

    public void KillAll()
    {
        var units = World.Current.Root.GetAllInChildren<UnitBase>();
        Log.Error("Kill all");
        Log.Error($"bases Length {units.Count}");
        foreach (var unit in units.Where(unit => unit.HP > 0))
        {
            (unit as TitanBase)?.SpawnChildrenOnDeath = false;
            unit.ForceKill();
        }
    }

    /// <summary>Sends a file of one kind of monster, which does not count as one of the level's waves.</summary>
    public void SendUnitsSimple(UnitStats stats, int count, float delay)
    {
        var wave = new WaveItem { WaveNum = 1 };
        for (var index = 0; index < count; index++)
            wave.Units.Add(new SpawnUnit(stats, index * delay, Utilities.GetRandomValue(WalkAlignment.Center), HpModifier: 1));

        SpawnedWavesCount--;
        StartRoutine(SpawnWave(wave, startNext: false));
    }
}

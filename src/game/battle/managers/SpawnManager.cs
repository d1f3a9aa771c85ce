/*
 * Sends a level's monsters out at their set times, with one routine for each wave. ReStartSpawn
 * begins a chain: SpawnWave sets a timer for the next wave before it sends its own monsters, and
 * WaitForNextWave then moves CurrentWaveIndex on and starts that wave. SendNextWave cuts the timer
 * short, also when OnWaveClear hears that the current wave is wiped out. The broadcasts at the end
 * of a wave let GlobalEnemyWatcher judge when it is cleared and when the battle is won.
 */
namespace Wardkeep.Game.Battle;

/// <summary>Plays a level's waves. The next wave's timer starts with the current wave, so waves can overlap.</summary>
public sealed partial class SpawnManager : Component
{
    public const float PauseBetweenWaves = 1;

    private const int SpawnEffectId = 1;

    private Routine? waitForNextWaveCoroutine;

    public static SpawnManager? Link { get => field.OrNull(); private set; }

    public bool ShowSpawnEffect { get; set; } = true;
    public LevelSpawnData Data { get; set; } = new();
    public UnitPoolSpawner? PoolSpawner { get; set; }

    /// <summary>The index of the wave started last.</summary>
    public int CurrentWaveIndex { get; private set; }

    /// <summary>How many waves have sent their last monster.</summary>
    public int SpawnedWavesCount { get; set; }

    /// <summary>The first wave has been started.</summary>
    public bool HasStarted { get; private set; }

    public WaveItem? CurrentWave => Data.WaveList.ElementAtOrDefault(CurrentWaveIndex);
    public WaveItem? NextWave => Data.WaveList.ElementAtOrDefault(CurrentWaveIndex + 1);

    public void PreLoadUnits() => PoolSpawner?.PreLoadUnits(Data);

    /// <summary>Starts the first wave.</summary>
    public void ReStartSpawn()
    {
        CurrentWaveIndex = 0;
        HasStarted = true;
        StartCurrentWave();
    }

    /// <summary>Calls the next wave early. Nothing happens before the battle has started, or when no wave is left.</summary>
    public void SendNextWave()
    {
        if (waitForNextWaveCoroutine is null || NextWave is null)
            return;

        // Left running, the old timer would move the index on a second time and start the wave
        // after this one too early.
        waitForNextWaveCoroutine.Stop();
        CurrentWaveIndex++;
        StartCurrentWave();
    }

    protected override void OnCreate()
    {
        Link = this;
        Messenger<int>.AddListener(GameEvents.WAVE_CLEAR, OnWaveClear);
    }

    protected override void OnTearDown() => Messenger<int>.RemoveListener(GameEvents.WAVE_CLEAR, OnWaveClear);

    private void OnWaveClear(int waveNum)
    {
        // Wiping out an older wave that overlaps the current one does not hurry the next.
        if (waveNum == CurrentWaveIndex && SpawnedWavesCount != Data.WaveList.Count)
            SendNextWave();
    }

    private void StartCurrentWave()
    {
        if (CurrentWave is { } wave)
            StartRoutine(SpawnWave(wave, startNext: true));
    }

    private IEnumerator<Wait> WaitForNextWave(float delay)
    {
        yield return Wait.Seconds(delay);
        CurrentWaveIndex++;
        StartCurrentWave();
    }

    private IEnumerator<Wait> SpawnWave(WaveItem wave, bool startNext)
    {
        Log.Info($"Wave {wave.WaveNum + 1} starts");
        Messenger<WaveItem>.Broadcast(GameEvents.WaveSpawnStart, wave, MessengerMode.DONT_REQUIRE_LISTENER);
        // The index must still point at this wave, so that NextWave is its successor. With an
        // offset of 5, a wave length of 20 and the pause of 1, the timer runs for 26 seconds.
        if (startNext && NextWave is { } next)
            waitForNextWaveCoroutine = StartRoutine(WaitForNextWave(next.StartTimeOffset + wave.WaveLength + PauseBetweenWaves));

        var start = Clock.Now;
        for (var index = 0; index < wave.Units.Count; index++)
        {
            // Offsets count from the wave's start, so lateness does not add up: if one monster
            // leaves at 2.1 seconds, another due at 3 waits only 0.9. Those already due follow
            // without a wait.
            var remaining = wave.Units[index].TimeOffset - (float)(Clock.Now - start);
            if (remaining > 0)
                yield return Wait.Seconds(remaining);

            Spawn(wave, index);
        }

        // Overlapping waves can finish out of order, so this count, not the index, tells when the
        // level is sent. SendUnitsSimple takes one off beforehand to cancel this step.
        SpawnedWavesCount++;
        Messenger<WaveItem>.Broadcast(GameEvents.WaveSpawnComplete, wave, MessengerMode.DONT_REQUIRE_LISTENER);
        if (SpawnedWavesCount == Data.WaveList.Count)
            Messenger.Broadcast(GameEvents.AllWavesSpawnComplete, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    private void Spawn(WaveItem wave, int index)
    {
        var entry = wave.Units[index];
        // 0 means no change. The spawner multiplies this into the battle's own factor, which a 0
        // would wipe out.
        var hpModifier = entry.HpModifier == 0 ? 1 : entry.HpModifier;
        // A missing spawner or template costs only this monster, and the wave goes on.
        if (PoolSpawner?.SpawnUnit(entry.Stats, entry.WalkAlignment, wave.WaveNum, index, hpModifier) is not { } unit)
            return;

        if (FelledTheCastleLastTime(wave.WaveNum, index))
        {
            unit.ApplyLastHitUnitBuff();
            Messenger<UnitTypes>.Broadcast(GameEvents.GoldenUnitSpawned, entry.Stats.UnitType, MessengerMode.DONT_REQUIRE_LISTENER);
        }

        if (ShowSpawnEffect && EffectsVisualManager.Link?.GetUnitEffect(UnitTypes.All, SpawnEffectId) is { } effect)
        {
            effect.Transform.Position = Transform.Position + Transform.Right * (int)entry.WalkAlignment;
            effect.Active = true;
        }
    }

    private static bool FelledTheCastleLastTime(int waveNum, int index) =>
        DataHolder.Link is { HasLastHitUnit: true, GetLastHitUnitData: var last } && last.WaveIndex == waveNum && last.IdInWave == index;
}

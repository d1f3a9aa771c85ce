namespace Wardkeep.Game.Battle;

/// <summary>The census of monsters. It says when a wave is wiped out, when the battle is won, and when the field overflows.</summary>
public sealed class GlobalEnemyWatcher : Component
{
    public const int limitUnitsOnMap = 300;

    private const UnitTypes UncountedKinds = UnitTypes.ShardS | UnitTypes.ShardXL | UnitTypes.SpiderEgg;

    private readonly Dictionary<int, WaveClearStatus> waveClearStatuses = [];

    /// <summary>Every monster between its spawn and the end of its death, and whether the watchdog last found it healthy.</summary>
    private readonly Dictionary<UnitBase, bool> allUnits = [];
    private bool allWavesHaveBeenSpawned;
    private bool isCheck;

    public static GlobalEnemyWatcher? Link { get => field.OrNull(); private set; }

    public TimeScaleControl? timeScaleControl { get; set; }
    public int countSecondsPerCheckUnits { get; init; } = 10;

    public IReadOnlyCollection<UnitBase> Units => allUnits.Keys;

    public int AliveUnitsCount
    {
        get;
        set
        {
            field = value;
            if (value >= limitUnitsOnMap)
                Messenger.Broadcast(GameEvents.UnitsOverflow, MessengerMode.DONT_REQUIRE_LISTENER);
        }
    }

    /// <summary>Counts a child that is still on its way, so that its parent's death neither clears the wave nor wins the battle.</summary>
    public void AwaitChild(int waveNum) => StatusOf(waveNum).UnitCount++;

    /// <summary>Ends the wait for a child, which has been counted as a monster by now.</summary>
    public void ChildArrived(int waveNum)
    {
        if (--StatusOf(waveNum).UnitCount > 0)
            return;

        CheckClear(waveNum);
        CheckVictory();
    }

    public void Reset()
    {
        allWavesHaveBeenSpawned = false;
        waveClearStatuses.Clear();
    }

    /// <summary>Counts the monsters of a restored battle into their waves.</summary>
    public void AddExistingUnits()
    {
        foreach (var unit in World.Current.Root.GetAllInChildren<UnitBase>())
            StatusOf(unit.WaveNum).UnitCount++;
    }

    protected override void OnCreate()
    {
        Link = this;
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnStart, OnSpawnStart);
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieEnd, OnDieEnd);
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnComplete, OnWaveSpawned);
        Messenger.AddListener(GameEvents.AllWavesSpawnComplete, OnAllWavesSpawned);
    }

    protected override void OnTearDown()
    {
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectSpawnStart, OnSpawnStart);
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieEnd, OnDieEnd);
        Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnComplete, OnWaveSpawned);
        Messenger.RemoveListener(GameEvents.AllWavesSpawnComplete, OnAllWavesSpawned);
        allUnits.Clear();
    }

    protected override void OnFrame()
    {
        if (timeScaleControl is { IsTimeStopped: true })
            return;

        var second = (int)Clock.RealNow % countSecondsPerCheckUnits;
        if (second == 1)
            isCheck = false;
        if (second != 0 || isCheck)
            return;

        isCheck = true;
        foreach (var (unit, wasHealthy) in allUnits.ToArray())
            Examine(unit, wasHealthy);
    }

    /// <summary>The watchdog: a monster found dead or out of reach twice running is stuck, and would keep the battle from ending.</summary>
    private void Examine(UnitBase unit, bool wasHealthy)
    {
        if (unit.IsDestroyed || unit.MyTarget is not { } target || !allUnits.ContainsKey(unit))
            return;

        var isHealthy = target.HP >= 0 && target.EnabledToAttack;
        allUnits[unit] = isHealthy;
        if (isHealthy || wasHealthy)
            return;

        Log.Error("Die");
        target.HP = 1;
        unit.ForceKill();
    }

    private void OnSpawnStart(IBaseInfo entity)
    {
        if (entity is not UnitBase unit)
            return;

        StatusOf(unit.WaveNum).UnitCount++;
        allUnits.TryAdd(unit, true);
        if ((unit.UnitType & UncountedKinds) == 0)
            AliveUnitsCount++;
    }

    private void OnDieEnd(IBaseInfo entity)
    {
        if (entity is UnitBase unit)
            CountOut(unit);

        CheckVictory();
    }

    private void CountOut(UnitBase unit)
    {
        var left = --StatusOf(unit.WaveNum).UnitCount;
        allUnits.Remove(unit);
        if ((unit.UnitType & UncountedKinds) == 0)
            AliveUnitsCount--;
        if (left < 0)
            Log.Error($"Count of Killed units is more than  count of spawned units!!!! This is critical error{unit.Owner.Name}");

        CheckClear(unit.WaveNum);
    }

    private void OnWaveSpawned(WaveItem wave)
    {
        var status = StatusOf(wave.WaveNum);
        if (status.SpawnComplete)
            Log.Error("The Same Wave Spawn complete called more than once!!!! This is critical error");

        status.SpawnComplete = true;
    }

    private void OnAllWavesSpawned()
    {
        allWavesHaveBeenSpawned = true;

        // With the last monster already gone, no later death would come to notice the victory.
        CheckVictory();
    }

    private void CheckClear(int waveNum)
    {
        if (StatusOf(waveNum) is { UnitCount: 0, SpawnComplete: true })
            Messenger<int>.Broadcast(GameEvents.WAVE_CLEAR, waveNum, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    private void CheckVictory()
    {
        if (allWavesHaveBeenSpawned && waveClearStatuses.Values.All(static status => status.UnitCount <= 0))
            Messenger.Broadcast(GameEvents.AllEnemiesKilled, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    private WaveClearStatus StatusOf(int waveNum) =>
        waveClearStatuses.TryGetValue(waveNum, out var status) ? status : waveClearStatuses[waveNum] = new WaveClearStatus();

    private sealed class WaveClearStatus
    {
        public bool SpawnComplete { get; set; }
        public int UnitCount { get; set; }
    }
}

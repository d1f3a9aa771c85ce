namespace Wardkeep.Game.LevelGen;

/// <summary>
/// Drives the balance simulator through one level: it ranks the build places, tunes each wave alone, tunes it again behind
/// the waves before it, and last tunes the whole battle's difficulty. Losses are in the hit points of its castle.
/// </summary>
public sealed partial class Balancer : TestAI
{
    public const float DPSPerGold = 0.5f;
    public const float CastleDefaultHp = 10000;
    public const float MaxPossibleWaveLength = 90, MinPossibleWaveLength = 45;
    public const float DelayRandomRange = 0.15f;
    public const float TreantSpawnDelay = 15, BroodMotherSpawnDelay = 15;

    private const float memoryScanDelay = 60;
    private const int ToastSeconds = 3;

    private double lastMemoryScanTime;

    /// <summary>Raised with a line of progress as each stage takes up each wave or battle.</summary>
    public event Action<string>? Progressed;

    public static Dice FakeDeathTimeRandom { get; private set; } = new(0);

    public required MapLoader mapLoader { get; init; }
    public required SpawnManager spawnManager { get; init; }
    public required DataHolder holder { get; init; }
    public required TestCastle castle { get; init; }
    public required GlobalEnemyWatcher enemyWatcher { get; init; }
    public Toast? Toast { get; init; }

    /// <summary>How far a loss may lie from its target: so many hit points, and a fifth of the target besides.</summary>
    public float SeparateWaveHpLossPrecision { get; set; }
    public float SavedWaveHpLossPrecision { get; set; }
    public float FinalBalanceHpLossPrecision { get; set; }

    /// <summary>A wave that is too hard behind the one before it is first put off in steps of so many seconds, up to a limit.</summary>
    public float SavedWavesWaveOffsetStep { get; init; }
    public float SavedWavesMaxWaveOffset { get; init; }
    public float timeScale { get; init; } = 1;

    public int Seed { get; set; }

    /// <summary>Leaves out the effects and the health bars, for a run that nobody watches.</summary>
    public bool SimplifyVisualsOnStart { get; set; }

    /// <summary>Off, each wave keeps the kinds that it has.</summary>
    public bool ShouldGenerateLevelSpecialty { get; set; } = true;

    /// <summary>Off, the waves stay as they are and only the difficulty is tuned.</summary>
    public bool ShouldGenerateSpawnData { get; set; } = true;

    /// <summary>Off, the places are ranked by the <see cref="DropZoneData"/> that the caller has set.</summary>
    public bool DropZoneMapping { get; set; } = true;

    public int currentLevel { get; private set; }
    public BalanceStage Stage { get; private set; }
    public LevelSpecialty CurrentLevelSpecialty { get; private set; } = null!;
    public LevelSpawnData CurrentLevelSpawnData { get; private set; } = new();
    public DropZoneData DropZoneData { get; set; } = new();
    public SeparateWaveBalanceData SeparateWaveBalanceData { get; private set; } = new();
    public SavedWaveBalanceData SavedWaveBalanceData { get; private set; } = new();
    public FinalBalanceData FinalBalanceData { get; private set; } = new();

    /// <summary>Null until the last stage has ended.</summary>
    public LevelReport? Report { get; private set; }

    private List<WaveItem> Waves => CurrentLevelSpawnData.WaveList;

    /// <summary>
    /// Builds a level's field and first waves. Call it once in a scene; the monsters' road is ready a few frames later.
    /// </summary>
    /// <exception cref="InvalidOperationException">None of the plan's kinds suits some wave.</exception>
    public void Prepare(int level)
    {
        currentLevel = level;
        CurrentLevelSpecialty = ScriptableObjectDatabase.Link.GetLevelSpecialty(level)!;
        CurrentLevelSpawnData = ShouldGenerateSpawnData ? DraftWaves() : StoredWaves();
        mapLoader.CreateLevel(level, simpleCerator: false);
        dropAreas = [.. mapLoader.Owner.GetAllInChildren<DropArea>()];
        castle.MaxHp = CastleDefaultHp;
        Clock.Scale = timeScale;
        if (SimplifyVisualsOnStart)
            SimplifyVisuals();
        ClearField();
    }

    public void Balance(int level)
    {
        Prepare(level);
        StartRoutine(PassThroughStages().GetEnumerator());
    }

    protected override void OnCreate()
    {
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnComplete, OnWaveSpawned);
        castle.TakeDamageEvent += OnCastleHit;
    }

    protected override void OnTearDown() => Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnComplete, OnWaveSpawned);

    protected override void OnFrame()
    {
        if (Clock.RealNow - lastMemoryScanTime < memoryScanDelay)
            return;

        lastMemoryScanTime = Clock.RealNow;
        Log.Info($"Memory in use: {GC.GetTotalMemory(forceFullCollection: false) >> 20} MB");
    }

    private IEnumerable<Wait> PassThroughStages()
    {
        var stages = Until(() => GoalTracker.Link!.SearchComplete).Concat(MapDropZones());
        if (ShouldGenerateSpawnData)
            stages = stages.Concat(TuneSeparateWaves()).Concat(TuneSavedWaves());
        return stages.Concat(TuneDifficulty());
    }

    private LevelSpawnData StoredWaves() =>
        ScriptableObjectDatabase.Link.GetLevelData(currentLevel) is { } stored && stored.WaveList.Count == CurrentLevelSpecialty.WaveCount
            ? new LevelSpawnData { LevelId = currentLevel, WaveList = stored.WaveList }
            : throw new InvalidOperationException("there are no stored waves, as many as the plan has, to keep");

    private LevelSpawnData DraftWaves()
    {
        var plan = CurrentLevelSpecialty;
        Chance.Seed(SeedFor(waveNum: -1));
        if (ShouldGenerateLevelSpecialty)
        {
            CampaignWaves.Cast(plan);
        }
        else
        {
            foreach (var (planned, stored) in plan.WaveSpecialties.Zip(StoredWaves().WaveList))
                planned.SetUnits(stored.Units.Select(unit => unit.Stats).Distinct(), plan.PathLength);
        }

        var level = new LevelSpawnData { LevelId = currentLevel };
        for (var waveNum = 0; waveNum < plan.WaveCount; waveNum++)
        {
            level.WaveList.Add(new WaveItem { WaveNum = waveNum, StartTimeOffset = CampaignWaves.PauseBefore(plan, waveNum) });
            LayOut(level.WaveList[^1], delay: 1, plan.MeanWaveLength);
        }

        return level;
    }

    private void LayOut(WaveItem wave, float delay, float length) =>
        CampaignWaves.LayOut(wave, CurrentLevelSpecialty.WaveSpecialties[wave.WaveNum], delay, length, new Dice(SeedFor(wave.WaveNum)));

    private int SeedFor(int waveNum) => (Seed * 100 + currentLevel) * 100 + waveNum;

    private void SimplifyVisuals()
    {
        spawnManager.ShowSpawnEffect = false;
        if (holder.showHpBar)
            holder.SwithHpBarsState();
        EffectsVisualManager.Link?.Owner.DestroyNow();
    }

    private void Announce(BalanceStage stage, string step)
    {
        Stage = stage;
        var line = $"Level {currentLevel}, {stage}: {step}";
        Toast?.ShowToast(line, ToastSeconds);
        Progressed?.Invoke(line);
    }
}

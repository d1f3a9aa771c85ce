namespace Wardkeep.Game.Battle;

/// <summary>Owns every monster of a battle, in one pool per kind. It stands at the portal, facing down the road.</summary>
public class UnitPoolSpawner : Component
{
    private const float preLoadPercentage = 0.6f;

    private readonly Dictionary<UnitTypes, Queue<UnitBase>> UnitPools = [];

    public static UnitPoolSpawner? Link { get => field.OrNull(); protected set; }

    public IReadOnlyList<UnitPrefab> UnitPrefabs { get; set; } = [];

    /// <summary>The battle's factor on every monster's hit points; 0 until the start data arrive.</summary>
    public float HpModifier { get; set; }

    /// <summary>The parent of every monster in play.</summary>
    public SceneObject? UnitsMap { get; set; }
    public int Side { get; set; } = Sides.Monsters;

    /// <summary>Spawns a monster at the portal.</summary>
    public UnitBase? SpawnUnit(UnitStats unitStats, WalkAlignment walkAlignment, int waveNum, int idInWave, float hpModifier)
    {
        var position = Transform.Position + Transform.Right * (int)walkAlignment;
        return SpawnUnitInPosition(unitStats, waveNum, position, Transform.Rotation, walkAlignment, idInWave, hpModifier);
    }

    /// <summary>Null, with an error in the log, for a kind that has no template.</summary>
    public UnitBase? SpawnUnitInPosition(UnitStats unitStats, int waveNum, Vector3 position, Quaternion rotation,
        WalkAlignment walkAlignment, int idInWave, float hpModifier)
    {
        if (RetrieveUnit(unitStats.UnitType) is not { } unit)
        {
            Log.Error($"No template for the monster kind {unitStats.UnitType}");
            return null;
        }

        unit.Owner.SetParent(UnitsMap, keepWorldPose: false);
        unit.Transform.Position = position;
        unit.Transform.Rotation = rotation;
        unit.Owner.Active = true;
        unit.Init(unitStats, HpModifier * hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer: true);
        unit.SpawnItselfStart(Side);
        return unit;
    }

    public virtual void CollectUnit(UnitBase uB)
    {
        // It keeps its place: a kind that leaves no corpse is back here before its death has been shown and heard.
        uB.Owner.SetParent(Owner);
        uB.Owner.Active = false;
        PoolOf(uB.UnitType).Enqueue(uB);
    }

    public int CountPooled(UnitTypes unitType) => PoolOf(unitType).Count;

    /// <summary>Makes most of the monsters that a level needs before its first wave. Monsters in play are left alone.</summary>
    public void PreLoadUnits(LevelSpawnData? data)
    {
        data ??= SpawnManager.Link?.Data;
        if (data is null)
        {
            Log.Warning("data is null");
            return;
        }

        foreach (var unit in UnitPools.Values.SelectMany(pool => pool))
            unit.Owner.DestroyNow();
        UnitPools.Clear();

        foreach (var kind in data.WaveList.SelectMany(CountKinds).GroupBy(count => count.Key, count => count.Value))
            AddUnits(kind.Key, (int)(kind.Max() * preLoadPercentage));
    }

    /// <summary>The monster of a kind that has waited longest, or else a new one.</summary>
    protected virtual UnitBase? RetrieveUnit(UnitTypes unitType) =>
        PoolOf(unitType).TryDequeue(out var unit) ? unit : TemplateOf(unitType)?.Create(Transform.Position, Transform.Rotation, UnitsMap);

    protected override void OnCreate()
    {
        if (Link is not null)
        {
            Destroy();
            return;
        }

        UnitsMap ??= World.Current.Find("UnitsMap");
        Link = this;
        Messenger<GeneratorStartData, CastleData>.AddListener(GameEvents.SetStartStats, OnStartStats);
    }

    protected override void OnTearDown() =>
        Messenger<GeneratorStartData, CastleData>.RemoveListener(GameEvents.SetStartStats, OnStartStats);

    private static IEnumerable<KeyValuePair<UnitTypes, int>> CountKinds(WaveItem wave) => wave.Units
        .SelectMany(entry => entry.Stats is HydraStats parent ? parent.Children.Prepend(parent) : [entry.Stats])
        .CountBy(stats => stats.UnitType);

    private void OnStartStats(GeneratorStartData startData, CastleData castle) => HpModifier = startData.Difficulty;

    private void AddUnits(UnitTypes unitType, int count)
    {
        if (TemplateOf(unitType) is not { } template)
            return;

        for (var made = 0; made < count; made++)
        {
            var unit = template.Create(Transform.Position, Transform.Rotation, Owner);
            unit.Owner.Active = false;
            PoolOf(unitType).Enqueue(unit);
        }
    }

    private Template<UnitBase>? TemplateOf(UnitTypes unitType)
    {
        foreach (var prefab in UnitPrefabs)
        {
            if ((prefab.UnitType & unitType) != 0)
                return prefab.Template;
        }

        return null;
    }

    private Queue<UnitBase> PoolOf(UnitTypes unitType) =>
        UnitPools.TryGetValue(unitType, out var pool) ? pool : UnitPools[unitType] = new();
}

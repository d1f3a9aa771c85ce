namespace Wardkeep.Game.Battle;

/// <summary>The hub of a monster. One pooled object lives many lives, and each begins with <see cref="Init"/>.</summary>
public partial class UnitBase : Base
{
    /// <summary>The index in its wave of a monster that another one brought forth.</summary>
    public const int ChildId = -1;
    public const float flyHeight = 2;

    private const float FallSeconds = 0.5f;

    private UnitStats? stats;

    public UnitVisual? UnitVisual => field ??= Owner.Get<UnitVisual>();
    public UnitStats GetStats => stats ?? throw new InvalidOperationException($"'{Owner.Name}' has not been spawned yet.");
    public UnitTypes UnitType => stats?.UnitType ?? UnitTypes.All;
    public float RewardMul { get; set; } = 1;
    public int WaveNum { get; private set; }
    public int IdInWave { get; private set; }

    /// <summary>The energy that killing this monster pays.</summary>
    public virtual int Reward => RewardMul <= 0 ? 0 : (int)(RewardMul * GetStats.Reward);

    /// <summary>The stats of the monsters that this one brings forth.</summary>
    public UnitStats[] Children => stats is HydraStats hydra ? hydra.Children : [];

    public WalkAlignment Lane => MyMovement?.WalkAlignment ?? WalkAlignment.Center;

    /// <summary>Off, the monster stands still and does nothing; back on, it walks again.</summary>
    public bool IsBrainOn
    {
        get => MyAI is { Enabled: true };
        set => MyAI?.Enabled = value;
    }

    public virtual void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        // The last life may have ended with its corpse still falling or sinking.
        Tween.StopAll(Owner);
        ShedGold();

        this.stats = stats;
        RewardMul = 1;
        WaveNum = waveNum;
        IdInWave = idInWave;
        RangeOfView = 0;
        Level = stats.Level;

        var hpFactor = useHpmodifer ? hpModifier * (DataHolder.WaveDiffIncrease * waveNum + 1) : 1;
        (MyTarget as UnitTarget)?.Init(stats.MaxHp * hpFactor, stats.UnitType);

        MyMovement?.MoveSpeed = stats.MoveSpeed;
        MyMovement?.WalkAlignment = walkAlignment;
        MyMovement?.AttackOffset = stats.AttackOffset;
        MyAttacker?.AttackSpeed = stats.AttackSpeed;
        MyAttacker?.Damage = stats.Damage;
        CanFly = stats.CanFly;
    }

    /// <summary>Brings forth one of <see cref="Children"/>, which pays no reward.</summary>
    public virtual void SpawnUnit(Vector3 position, int unitNum, WalkAlignment walkAlignment) =>
        SpawnKin(Children[unitNum], position, Transform.Rotation, walkAlignment)?.RewardMul = 0;

    /// <summary>The object stays: the visual returns it to its pool once the corpse is gone.</summary>
    public override void DieEnd()
    {
        // A listener's fault must not keep the monster out of its pool.
        try
        {
            Announce(GameEvents.ObjectDieEnd);
            Buff.EndAll(Owner);
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }

    protected override void DieStart(ITarget? target)
    {
        base.DieStart(target);
        if (Transform.Position.Y != 0)
            Tween.Value(Owner, () => Transform.Position.Y, y => Transform.Position = Transform.Position.WithY(y), 0, FallSeconds);
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>The simulator's monster. It plays any kind's ability without clips or dice, so that a trial can be repeated.</summary>
public sealed partial class BalanceUnitBase : UnitBase
{
    private const UnitTypes Shells = UnitTypes.SpiderEgg | UnitTypes.ShardS | UnitTypes.ShardXL;
    private const UnitTypes Hoverers =
        UnitTypes.ShadowWatcher | UnitTypes.KillerBee | UnitTypes.Fafnir | UnitTypes.IceGuardianS | UnitTypes.FlyingHead;

    private static int LastUsedId;

    private float _reward = 1;
    private Routine? dieCoroutine;

    /// <summary>How long a monster goes on striking once it is set to <see cref="DieOnAttack"/>.</summary>
    public float DieDelay { get; init; }
    public required MimicBase Mimic { get; init; }
    public float SnakeEvasionDelay { get; init; }

    /// <summary>Factors on the hit points of the kinds whose ability is worth more in a real battle than it is here.</summary>
    /// <remarks>The balance data give them, and say for each kind why.</remarks>
    public IReadOnlyDictionary<UnitTypes, float> Handicaps { get; init; } = new Dictionary<UnitTypes, float>();

    public int Id { get; private set; }

    /// <summary>The seconds walked since the last litter or clone.</summary>
    public float WalkTime { get; private set; }
    public double LastActionTime { get; private set; }
    public bool SpawnChildrenOnDeath { get; private set; }
    public bool DieOnAttack { get; set; }

    public BalanceTarget Target => (BalanceTarget)MyTarget!;
    public override int Reward => (int)(base.Reward * _reward);

    private BalanceUnitVisual Visual => (BalanceUnitVisual)UnitVisual!;
    private Movement Legs => (Movement)MyMovement!;

    /// <summary>Starts the counts that stand in for dice afresh.</summary>
    public static void ResetCounters()
    {
        (SpiderFakes, BroodFakes) = (new FakeDeathTally(), new FakeDeathTally());
        BalanceTarget.ResetCounters();
    }

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        var isShell = (stats.UnitType & Shells) != 0;
        (Id, FakeDeathCount, FakeDeathUntil, dieCoroutine) = (++LastUsedId, 0, 0, null);
        (SpawnChildrenOnDeath, DieOnAttack, WalkTime) = (true, false, 0);
        hpModifier *= Handicaps.GetValueOrDefault(stats.UnitType, 1);

        // As a real egg or shard, a shell's hit points count blows, so no strength of its wave scales them.
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer && !isShell);

        LastActionTime = Clock.Now - CooldownServedAtBirth();
        _reward = UnitType == UnitTypes.Mimic ? Mimic.RewardFactor(Chance.Value < Mimic.IncreasedRewardChance) : 1;
        (Target.IsAnEgg, Target.IsSnake) = (isShell, UnitType == UnitTypes.Takshaka);

        // A serpent comes rested, as a real one that meets the towers for the first time, whatever its last life in the pool.
        (Target.SnakeEvasionDelay, Target.LastEvasionTime) = (SnakeEvasionDelay, Clock.Now - SnakeEvasionDelay);
        Target.newEvasion = UnitType == UnitTypes.FlyingHead ? FlyingHeadTarget.EvasionChance : 0;
        Legs.defaultVerticalOffset = Target.IsAnyOf(Hoverers) ? flyHeight : 0;
        if (UnitType is UnitTypes.Fafnir or UnitTypes.Nidhogg)
            Legs.MoveSpeed *= DragonBase.PaceOf(flying: UnitType == UnitTypes.Nidhogg);
    }

    public override void Attack(ITarget target)
    {
        base.Attack(target);
        if (UnitType == UnitTypes.FlyingHead)
            Target.ForceKill();
        else if (DieOnAttack && HP > 0)
            dieCoroutine ??= After(DieDelay, ForceKill);
    }

    public override void FollowPath()
    {
        // With no path a shell is the last thing that a tower aims at, as a real one is.
        if (Target.IsAnyOf(Shells))
            return;

        base.FollowPath();
        if (UnitType == UnitTypes.TimeBunny)
            Target.newEvasion = TimeBunny.EvasionChance;
    }

    public override void StopMovement()
    {
        base.StopMovement();
        if (UnitType == UnitTypes.TimeBunny)
            Target.newEvasion = 0;
    }

    public override void ForceKill()
    {
        SpawnChildrenOnDeath = false;
        base.ForceKill();
    }

    /// <summary>Takes a living monster off the field at once, for no reward.</summary>
    public void InstaDeath()
    {
        RewardMul = 0;
        Announce(GameEvents.ObjectDieStart);
        FinishDeath();
    }

    /// <summary>Takes a dying monster off the field at once.</summary>
    public void FinishDeath()
    {
        Visual.StopEverything();
        Die_Uninit();
        DieEnd();
        UnitPoolSpawner.Link?.CollectUnit(this);
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        EvadeEvent += OnEvade;
    }

    protected override void UnSubscribeToEvents()
    {
        base.UnSubscribeToEvents();
        EvadeEvent -= OnEvade;
    }

    protected override void DieStart(ITarget? target)
    {
        base.DieStart(target);
        if (!SpawnChildrenOnDeath)
            return;

        if (UnitType is UnitTypes.Titan or UnitTypes.IceGuardianL)
            Visual.SpawnTitanChildren(Children.Length);
        else if (UnitType == UnitTypes.IceGuardianXL && !DieOnAttack)
            SpawnUnit(Transform.Position, 0, Lane);
    }

    /// <summary>Does something later, unless the monster dies first.</summary>
    private Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}

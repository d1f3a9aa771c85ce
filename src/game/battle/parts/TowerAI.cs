/*
 * Two notices lead to a shot: ReadyToFire from the attacker, and UnitPassed from the range watcher
 * when a monster becomes suitable. Both end in OnReadyToFire, which scores the watcher's
 * SuitableUnits and attacks the best, so whichever of shot and monster comes last sets off the
 * attack. Setting Enabled joins or leaves both events; OnSpawnEnd turns it on and Die_Uninit turns
 * it off.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A tower's brain: it fires at the best monster in range as soon as it has both a loaded shot and a monster.</summary>
public class TowerAI : Component, IAI
{
    /// <summary>
    /// A range of 5 gives a height of 20, which agrees with the half height of 10 that
    /// UnitsWatcher.Init searches, so change the two together.
    /// </summary>
    private const float SensorHeightPerRange = 4;

    /// <summary>Puts what never walks, such as an egg, behind everything that does.</summary>
    private const float StandingScore = -1_000_000;

    public required UnitsWatcher attackRangeWatcher { get; init; }
    public TargetingStyle Targeting { get; set; }
    public int Side { get; set; }
    public float BaseRange { get; set; }

    public float Range
    {
        get => attackRangeWatcher.MyCollider.Radius;
        set
        {
            attackRangeWatcher.MyCollider.Radius = value;
            attackRangeWatcher.MyCollider.Height = SensorHeightPerRange * value;
        }
    }

    public AttackType AttackType
    {
        get => attackRangeWatcher.AttackTypeFilter;
        set => attackRangeWatcher.AttackTypeFilter = value;
    }

    public new bool Enabled
    {
        get;
        set
        {
            // Setting the same value twice must not subscribe twice, or one notice would call its
            // handler two times.
            if (field == value)
                return;

            field = value;
            if (value)
                StartWatching();
            else
                StopWatching();
        }
    }

    protected Base myBase => field ??= Owner.Require<Base>();

    private IAttackerInfo Attacker => myBase.MyAttackerInfo!;

    public void OnSpawnEnd()
    {
        // Enabled comes first because Init raises UnitPassed for monsters already in range, and
        // only a subscribed brain hears it.
        Enabled = true;
        attackRangeWatcher.Init();
    }

    public void Die_Uninit() => Enabled = false;

    protected virtual void OnReadyToFire(IAttackerInfo attacker)
    {
        if (PickBestTarget() is { } target)
            myBase.Attack(target);
    }

    protected virtual void OnUnitPass(ITarget unit, bool entered)
    {
        if (entered && Attacker.IsReadyToFire)
            OnReadyToFire(Attacker);
    }

    /// <summary>The higher the score, the sooner the monster is shot.</summary>
    protected virtual float ScoreTarget(UnitTarget unit) => Targeting switch
    {
        TargetingStyle.Closest => MathF.Max(-unit.RemainingDistance, StandingScore),
        TargetingStyle.Weakest => -unit.HP,
        _ => ThreatOf(unit.UnitType),
    };

    /// <summary>
    /// Unlisted kinds score -1, so a Spiderling at 0 goes before them and a SpiderEgg at -2 after
    /// them.
    /// </summary>
    private static int ThreatOf(UnitTypes type) => type switch
    {
        UnitTypes.BroodMother or UnitTypes.ElementalSorceress => 10,
        UnitTypes.Treant or UnitTypes.IceGuardianXL => 9,
        UnitTypes.Nidhogg or UnitTypes.IceGuardianL => 8,
        UnitTypes.Fafnir => 7,
        UnitTypes.Titan or UnitTypes.Takshaka or UnitTypes.BearWarrior or UnitTypes.SnowMonster => 6,
        UnitTypes.Mimic => 5,
        UnitTypes.KillerBee or UnitTypes.ThreeTailedWolf or UnitTypes.GoblinMage => 4,
        UnitTypes.Fenrir or UnitTypes.GoblinFrost or UnitTypes.GoblinVenom or UnitTypes.GoblinTorch or UnitTypes.IceWolf => 3,
        UnitTypes.ShadowWatcher or UnitTypes.IceGuardianM or UnitTypes.IceWathcer => 2,
        UnitTypes.TitanFragment or UnitTypes.IceGuardianS => 1,
        UnitTypes.Spiderling or UnitTypes.TimeBunny or UnitTypes.FlyingHead or UnitTypes.IceSpider => 0,
        UnitTypes.SpiderEgg or UnitTypes.ShardS or UnitTypes.ShardXL => -2,
        _ => -1,
    };

    private void StartWatching()
    {
        attackRangeWatcher.UnitPassed += OnUnitPass;
        Attacker.ReadyToFire += OnReadyToFire;
        // The shot may have been loaded before the subscription, so the state is checked as well
        // as the event.
        if (Attacker.IsReadyToFire)
            OnReadyToFire(Attacker);
    }

    private void StopWatching()
    {
        attackRangeWatcher.UnitPassed -= OnUnitPass;
        Attacker.ReadyToFire -= OnReadyToFire;
    }

    /// <summary>A tie goes to the monster that became suitable first.</summary>
    private UnitTarget? PickBestTarget()
    {
        var units = attackRangeWatcher.SuitableUnits;
        UnitTarget? best = null;
        // A score must exceed this to be picked. An infinite distance would score negative
        // infinity and lose even when alone, which is why ScoreTarget raises it to StandingScore.
        var bestScore = float.MinValue;
        for (var index = 0; index < units.Count; index++)
        {
            var score = ScoreTarget(units[index]);
            if (score > bestScore)
                (best, bestScore) = (units[index], score);
        }

        return best;
    }
}

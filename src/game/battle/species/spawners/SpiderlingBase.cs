/*
 * A hit that leaves the spider alive may make it drop: OnTakeDamage rolls the chance, and
 * FakeDeath counts the fall, heals, pays and has PlayDead switch off its brain and targeting.
 * GetUpLater only ends the pose; the spider stays idle and untargetable until Resume is called,
 * which starts WalkOnSoon.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A spider that may play dead when it is hit, and then gets up healed. Each such death pays its reward.</summary>
public class SpiderlingBase : UnitBase
{
    private const float GetUpSeconds = 0.5f;

    /// <summary>
    /// Counts the falls of one life; Init clears it so that a reused spider starts afresh.
    /// </summary>
    private int currentFakeDeaths;

    public float FakeDeathChance { get; set; }
    public float MinFakeDeathTime { get; init; }
    public float MaxFakeDeathTime { get; init; }

    private SpiderlingVisual? Visual => UnitVisual as SpiderlingVisual;

    /// <summary>
    /// Only the two named types have a limit; other types may fall without end.
    /// </summary>
    private bool HasFakeDeathsLeft => UnitType is not (UnitTypes.Spiderling or UnitTypes.IceSpider)
        || currentFakeDeaths < MostFakeDeaths(Level);

    public static int MostFakeDeaths(int level) => level switch { 0 => 5, 1 => 7, _ => 10 };

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        currentFakeDeaths = 0;
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer);
    }

    /// <summary>Called at the end of the clip in which the spider gets up.</summary>
    public virtual void Resume() => StartRoutine(WalkOnSoon());

    protected virtual void FakeDeath()
    {
        currentFakeDeaths++;
        PlayDead();
        MyTarget!.HP = MaxHP;
        Messenger<float>.Broadcast(GameEvents.AddEnergy, Reward, MessengerMode.DONT_REQUIRE_LISTENER);
        if (Reward > 0)
            EffectsVisualManager.Link?.ShowRevenueForUnit(Transform.Position, Reward);
    }

    protected void PlayDead()
    {
        MyTarget!.EnabledToAttack = false;
        IsBrainOn = false;
        Visual?.FakeDeath(true);
        StartRoutine(GetUpLater());
    }

    protected override void OnTakeDamage(float damage)
    {
        // A heal arrives as negative damage, so it is no hit. A fatal blow kills for real, and a
        // spider already down cannot fall again.
        if (damage > 0 && IsBrainOn && HP > 0 && HasFakeDeathsLeft && Chance.Value < FakeDeathChance)
            FakeDeath();
    }

    private IEnumerator<Wait> GetUpLater()
    {
        yield return Wait.Seconds(Chance.Range(MinFakeDeathTime, MaxFakeDeathTime));
        Visual?.FakeDeath(false);
    }

    private IEnumerator<Wait> WalkOnSoon()
    {
        yield return Wait.Seconds(GetUpSeconds);
        WalkOn();
        // ForceKill ignores EnabledToAttack, so the spider may have died during the wait and must
        // then stay untargetable.
        MyTarget!.EnabledToAttack = HP > 0;
    }
}

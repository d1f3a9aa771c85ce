/*
 * Answers hits and dodges according to the kind. OnTakeDamage picks the reaction, set off either
 * by crossing a share of the hit points or by a tally of hits. Playing dead runs through several
 * steps: FakeDeath switches off brain and targeting and has the visual shrink, a delayed call has
 * it grow back, and the visual then calls Resume. The tallies are static, so all monsters share
 * them until ResetCounters replaces them.
 */
namespace Wardkeep.Game.LevelGen;

// What the kinds do when they are hit: play dead, take wing, endure, howl and leap.
public sealed partial class BalanceUnitBase
{
    private const UnitTypes Wolves = UnitTypes.Fenrir | UnitTypes.ThreeTailedWolf | UnitTypes.IceWolf;

    /// <summary>
    /// Spiderlings and ice spiders count on one tally, brood mothers on the other.
    /// </summary>
    private static FakeDeathTally SpiderFakes = new(), BroodFakes = new();

    public float MinFakeDeathTime { get; init; }
    public float MaxFakeDeathTime { get; init; }
    public float SpiderlingFakeDeathChance { get; init; }
    public int SpiderlingMaxFakeDeathCount { get; init; }
    public float BroodMotherFakeDeathChance { get; init; }
    public int BroodMotherMaxFakeDeathCount { get; init; }

    public int FakeDeathCount { get; private set; }
    public double FakeDeathUntil { get; private set; }

    /// <summary>Plays dead for so many seconds, or with 0 for a random time.</summary>
    public void FakeDeath(float delay)
    {
        var seconds = delay > 0 ? delay : Balancer.FakeDeathTimeRandom.Range(MinFakeDeathTime, MaxFakeDeathTime);
        FakeDeathCount++;
        FakeDeathUntil = Clock.Now + seconds;
        Target.EnabledToAttack = false;
        IsBrainOn = false;
        Visual.FakeDeath(true);
        After(seconds, () => Visual.FakeDeath(false));
    }

    public void Resume()
    {
        WalkOn();
        // A monster killed while it lay there must not become a target again.
        Target.EnabledToAttack = HP > 0;
    }

    private void OnEvade()
    {
        if (UnitType == UnitTypes.TimeBunny)
            Legs.Agent.Skip(TimeBunny.TimeJump);
    }

    protected override void OnTakeDamage(float damage)
    {
        // A killing blow sets nothing off: the death has begun, whatever the monster would do about it.
        if (damage <= 0 || HP <= 0)
            return;

        switch (UnitType)
        {
            case UnitTypes.Spiderling or UnitTypes.IceSpider
                when PlaysDead(SpiderFakes, SpiderlingFakeDeathChance, SpiderlingMaxFakeDeathCount):
                Target.HP = MaxHP;
                // A spider rises with full hit points, while a brood mother keeps what the hit has
                // left her.
                FakeDeath(0);
                break;
            case UnitTypes.BroodMother when PlaysDead(BroodFakes, BroodMotherFakeDeathChance, BroodMotherMaxFakeDeathCount):
                FakeDeath(0);
                break;
            case UnitTypes.Fafnir or UnitTypes.Nidhogg when TakeDamageAction.Crosses(0.5f, Target, damage):
                CanFly = UnitType == UnitTypes.Fafnir;
                // The speed is worked out afresh from the stats, because Init has already
                // multiplied in the pace of the opposite state. Fafnir takes off here and Nidhogg
                // lands.
                Legs.MoveSpeed = GetStats.MoveSpeed * DragonBase.PaceOf(CanFly);
                break;
            case UnitTypes.BearWarrior when SetsOff(BearWarrior, damage):
                Endure(BearWarrior.EndureTime, resistBefore: 0, BearWarrior.DamageResistPerLevel);
                break;
            case UnitTypes.IceGuardianM when SetsOff(IceGuardianM, damage):
                Endure(IceGuardianM.EndureTime, IceGuardianM.EndureInitialResist, IceGuardianM.EndureFinishedResist);
                break;
            case UnitTypes.SnowMonster when SetsOff(SnowMonster, damage):
                // No WalkOn is scheduled, unlike in StandFor, so the monster stays where it is.
                IsBrainOn = false;
                Target.AcceptedDamage *= 1 - SnowMonster.EndureDamageResist;
                break;
            case UnitTypes.ThreeTailedWolf when SetsOff(ThreeTailedWolf, damage):
                Howl();
                break;
        }
    }

    /// <summary>
    /// CountHit comes last because it changes the tally: hits on a monster that is about to die, or
    /// has used up its fakes, are not counted.
    /// </summary>
    private bool PlaysDead(FakeDeathTally tally, float chance, int mostInALife) =>
        dieCoroutine is null && FakeDeathCount < mostInALife && tally.CountHit(chance);

    private bool SetsOff(TakeDamageAction species, float damage) => TakeDamageAction.Crosses(species.HpPercentage, Target, damage);

    private void Endure(float seconds, float resistBefore, float resistAfter)
    {
        // Both resistances multiply AcceptedDamage and neither is taken back, so the second comes
        // on top of the first and other buffs' factors survive.
        Target.AcceptedDamage *= DamageLeftBy(resistBefore, Level);
        StandFor(seconds);
        After(seconds, () => Target.AcceptedDamage *= DamageLeftBy(resistAfter, Level));
    }

    private void Howl()
    {
        var howl = ThreeTailedWolf;
        StandFor(defaultCastDelay);
        foreach (var ally in AlliesWithin(howl.BuffRange))
        {
            // Unlike the blizzard, the howl does not leave out its own caster, and it may stack up
            // to MaxStacks.
            if (ally.IsAnyOf(Wolves) && Buff.AddBuff(ally, origin: null, howl.GetType(), howl.BuffDuration, howl.MaxStacks) is { } buff)
                howl.Empower(buff, Level);
        }
    }

    /// <summary>Stands in for a die: of all the hits on a species, exactly its chance's share make one play dead.</summary>
    private sealed class FakeDeathTally
    {
        private int hits, fakes;

        public bool CountHit(float chance)
        {
            // With a chance of 0.25 the first hit is due (0 < 0.25), the next three are not (1 < 1
            // fails at the fourth), and the fifth is (1 < 1.25). A chance of 0 is never due.
            var isDue = fakes < chance * ++hits;
            fakes += isDue ? 1 : 0;
            return isDue;
        }
    }
}

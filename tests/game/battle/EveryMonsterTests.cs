/*
 * Takes each kind of monster through two lives of one pooled object: birth, ability, a blow at the
 * castle, death, and rebirth in the same state. AbilityOf provokes the ability in the way that
 * suits the kind and returns a check, which the main test polls until it holds. Some helpers act
 * once when called, like Wounded, others again at each poll, like Pricked. The kinds come from the
 * game's own list, so a new one throws in AbilityOf until it has an entry there.
 */
using static Wardkeep.Game.Foundation.UnitTypes;

namespace Wardkeep.Tests.Game.Battle;

public sealed class EveryMonsterTests : Arena
{
    public static TheoryData<UnitTypes> Kinds => [.. MonsterTemplates.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_monster_uses_its_ability_strikes_the_castle_dies_and_lives_a_clean_second_life(UnitTypes kind)
    {
        Game.Castle.HP = Game.Castle.MaxHP = 1e6f;
        var monster = Game.PutMonster(kind, FarUpTheRoad);
        // Both snapshots are taken two frames after birth, so that they compare the same age.
        Game.Step(2);
        var atBirth = StateOf(monster);
        Assert.Equal(MonsterSpecies.IsRooted(kind), !monster.IsMoving);

        // AbilityOf itself runs once, before the wait; only the check that it returns is polled.
        Game.RunUntil(AbilityOf(monster), seconds: 90);
        if (!MonsterSpecies.IsRooted(kind))
            StrikeCastle(monster);
        // The strike may have killed it. If not, it dies with the last-hit effect on, which its
        // second life must not inherit.
        if (monster.HP > 0)
            monster.ApplyLastHitUnitBuff();

        // Kills at every poll, because a death can bring new monsters, and waits until the dead
        // have left the scene too.
        Game.RunUntil(() => KillAll() && !World.Current.Root.GetAllInChildren<UnitBase>().Any(), seconds: 40);
        Assert.Equal(0, GlobalEnemyWatcher.Link!.AliveUnitsCount);

        // Draws from the pool until the same object comes back. If the pool is empty after a wrong
        // draw, the monster was never returned, and the assertion ends a loop that could otherwise
        // go on for ever.
        while (Game.PutMonster(kind, FarUpTheRoad) != monster)
            Assert.NotEqual(0, UnitPoolSpawner.Link!.CountPooled(kind));
        Game.Step(2);
        Assert.Equal(atBirth, StateOf(monster));

        // Nothing left over from the first life, such as a pending death clip, ends the second.
        Game.Run(3);
        Assert.Contains(monster, Living);
    }

    [Fact]
    public void A_golden_treant_sends_a_bee_down_every_lane_and_the_bees_pay_nothing()
    {
        var treant = Game.PutMonster(Treant, FarUpTheRoad);
        Game.Step(2);
        treant.ApplyLastHitUnitBuff();

        // The first bee ends the wait, so the whole brood, one to a lane, has to appear together.
        Game.RunUntil(Dawdling(treant, Brings(KillerBee)));

        var bees = Living.Where(unit => unit.UnitType == KillerBee).ToList();
        Assert.Equal(Enum.GetValues<WalkAlignment>().Order(), bees.Select(bee => bee.MyMovement!.WalkAlignment).Order());
        Assert.All(bees, bee => Assert.Equal(0, bee.Reward));
    }

    private static bool KillAll()
    {
        Living.ToList().ForEach(unit => unit.ForceKill());
        return true;
    }

    /// <summary>
    /// Holds the values that a first life may leave changed. One that the kind lacks is null and
    /// prints as nothing, so a single list serves all kinds. New state that a monster carries is
    /// checked only if it is added here.
    /// </summary>
    private static string StateOf(UnitBase monster) => string.Join(", ",
        monster.HP, monster.MaxHP, monster.CanFly, monster.IsGoldUnit, monster.RewardMul, monster.IsMoving, monster.MyMovement?.MoveSpeed,
        monster.Transform.Position.Y, monster.MyTarget!.EnabledToAttack, monster.MyTarget.EvasionChance,
        monster.MyAttacker?.Damage, monster.MyAttacker?.AttackSpeed, monster.MyAttacker?.CritChance,
        (monster as SpiderlingBase)?.FakeDeathChance, (monster.MyTarget as TakshakaTarget)?.SnakeEvasionDelay,
        (monster.MyTarget as ResistTarget)?.AcceptedDamage, monster.Owner.Components.OfType<Buff>().Count());

    /// <summary>
    /// Counts the monster itself if it is of the child's kind, which is why IceGuardianL waits for
    /// 2.
    /// </summary>
    private static Func<bool> Brings(UnitTypes child, int count = 1) => () => Living.Count(unit => unit.UnitType == child) >= count;

    /// <summary>Provokes the kind's ability, and returns the sign that it has worked.</summary>
    private Func<bool> AbilityOf(UnitBase monster) => monster.UnitType switch
    {
        Spiderling or IceSpider =>
            Pricked(monster, () => monster is { IsBrainOn: false, MyTarget.EnabledToAttack: false } && monster.HP == monster.MaxHP),
        Takshaka or UnitTypes.FlyingHead => Pricked(monster, Evades(monster)),
        UnitTypes.TimeBunny => Pricked(monster, Leaps(monster)),
        Fafnir => Wounded(monster, () => monster is { CanFly: true, Transform.Position.Y: 2 }),
        Nidhogg => Wounded(monster, () => monster is { CanFly: false, Transform.Position.Y: 0 }),
        UnitTypes.BearWarrior => Wounded(monster, () => IsArmoured(monster) && IsHasted(monster) && monster.IsMoving),
        UnitTypes.IceGuardianM => Wounded(monster, () => IsArmoured(monster) && !monster.IsMoving),
        UnitTypes.ThreeTailedWolf => Wounded(monster, Helps(IceWolf, IsHasted)),
        UnitTypes.SnowMonster => Helps(IceWolf, IsArmoured),
        UnitTypes.GoblinFrost => Helps(UnitTypes.GoblinMage, IsArmoured),
        UnitTypes.GoblinVenom => Helps(UnitTypes.GoblinMage, IsHasted),
        UnitTypes.GoblinTorch => Helps(UnitTypes.GoblinMage, ally => ally.MyAttacker!.AttackSpeed > ally.GetStats.AttackSpeed),
        UnitTypes.GoblinMage => Helps(UnitTypes.GoblinTorch, ally => ally.HP > ally.MaxHP / 2),
        BroodMother => Brings(SpiderEgg, 3),
        SpiderEgg => Brings(Spiderling, 2),
        Treant => Brings(KillerBee, 2),
        UnitTypes.ElementalSorceress => Dawdling(monster, Brings(UnitTypes.IceGuardianM)),
        UnitTypes.IceGuardianS => Dawdling(monster, Brings(ShardS)),
        ShardS => Brings(UnitTypes.IceGuardianS),
        ShardXL => Brings(UnitTypes.IceGuardianXL),
        UnitTypes.IceGuardianL => Dawdling(monster, Brings(UnitTypes.IceGuardianL, 2)),
        Titan => TwinKilled(monster, Brings(TitanFragment, 3)),
        UnitTypes.IceGuardianXL => TwinKilled(monster, Brings(ShardXL)),
        TitanFragment or ShadowWatcher or Fenrir or KillerBee or Mimic or IceWolf or IceWathcer => () => true,
        var kind => throw new InvalidOperationException($"Say here how {kind} shows its ability, or that it has none to provoke."),
    };

    private static bool IsArmoured(UnitBase monster) => monster.MyTarget is ResistTarget { AcceptedDamage: < 1 };

    private static bool IsHasted(UnitBase monster) => monster.MyMovement!.MoveSpeed > monster.GetStats.MoveSpeed;

    /// <summary>
    /// Hurts the monster a little at each poll before looking for the sign, so an ability that does
    /// not answer every blow gets many tries.
    /// </summary>
    private static Func<bool> Pricked(UnitBase monster, Func<bool> sign) => () =>
    {
        monster.MyTarget!.TakeDamage(0.01f, null);
        return sign();
    };

    /// <summary>
    /// Strikes at once and only once: 60% leaves 40%, and a second such blow would kill.
    /// </summary>
    private static Func<bool> Wounded(UnitBase monster, Func<bool> sign)
    {
        monster.MyTarget!.TakeDamage(monster.MaxHP * 0.6f, null);
        return sign;
    }

    /// <summary>Keeps a monster that breeds only while it walks from reaching the end of the short road first.</summary>
    private static Func<bool> Dawdling(UnitBase monster, Func<bool> sign) => () =>
    {
        var hasBred = sign();
        // Set anew at each poll. After breeding the normal speed returns, as StrikeCastle gives
        // the monster only 20 s to land its blow.
        monster.MyMovement!.MoveSpeed = hasBred ? monster.GetStats.MoveSpeed : Crawl;
        return hasBred;
    };

    /// <summary>
    /// Remembers the event, which may come between two polls. As an argument of Pricked it is
    /// evaluated first, so it listens before the first blow.
    /// </summary>
    private static Func<bool> Evades(UnitBase monster)
    {
        var hasEvaded = false;
        monster.EvadeEvent += () => hasEvaded = true;
        return () => hasEvaded;
    }

    private static Func<bool> Leaps(UnitBase monster)
    {
        var before = monster.MyMovement!.RemainingDistance;
        // The left operand is read before the assignment, so this is the distance covered since
        // the last poll: from 50 to 46 is 4, a leap, while from 50 to 49.9 is a walk.
        return () => before - (before = monster.MyMovement.RemainingDistance) > 3;
    }

    /// <summary>Sends a half-dead ally along at the monster's side.</summary>
    private Func<bool> Helps(UnitTypes allyKind, Func<UnitBase, bool> sign)
    {
        // Must come before the ally is made, since Single throws unless exactly one monster is
        // alive.
        var helper = Living.Single();
        var ally = Game.PutMonster(allyKind, FarUpTheRoad);
        // From exactly half, any healing passes the check for GoblinMage, which asks for more than
        // half.
        ally.MyTarget!.HP /= 2;
        return () =>
        {
            // Brought back at each poll, so that different speeds cannot part the two.
            ally.Transform.Position = helper.Transform.Position;
            ally.MyMovement!.FollowPath();
            return sign(ally);
        };
    }

    /// <summary>
    /// For abilities that show only in death: a twin dies, which spares the monster itself for its
    /// strike at the castle.
    /// </summary>
    private Func<bool> TwinKilled(UnitBase monster, Func<bool> sign)
    {
        var twin = Game.PutMonster(monster.UnitType, FarUpTheRoad);
        Game.Step();
        twin.ForceKill();
        return sign;
    }

    private void StrikeCastle(UnitBase monster)
    {
        // A spiderling that feigns death has its brain switched off, and must be up again before
        // it can walk.
        Game.RunUntil(() => monster.IsBrainOn);
        monster.Transform.Position = TestGame.RoadPoint(16);
        monster.FollowPath();
        // LastAttacker proves that the blow came from this monster and not from one of its
        // children.
        Game.RunUntil(() => Game.Castle.LastAttacker == monster, seconds: 20);

        Assert.True(Game.Castle.HP < Game.Castle.MaxHP);
        // Height is left out because flyers hover. A monster that died in its strike is not
        // measured.
        var gap = (monster.Transform.Position - Game.Castle.Transform.Position).WithY(0).Length();
        if (monster.HP > 0)
            Assert.Equal(monster.GetStats.AttackOffset, gap, 0.5f);
    }
}

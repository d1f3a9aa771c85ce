/*
 * Tests the rules of battle in the scene that Arena prepares: attack timing, damage, targeting,
 * slows, buffs and the castle's defences. A test places still dummies or grown towers, then either
 * calls an attack or a blow directly, which isolates one rule, or runs the game until the effect
 * shows. What is asserted straight after a call, with no run in between, must happen at once. The
 * dummies' thousandfold health lets damage be read as lost health without a death getting in the
 * way.
 */
namespace Wardkeep.Tests.Game.Battle;

public sealed class CombatTests : Arena
{
    [Fact]
    public void The_cadence_of_attacks_does_not_drift_with_the_frame_rate()
    {
        List<double> times = [];
        GrownTower(TowerType.Crossbow1).AttackEvent += (_, _) => times.Add(Clock.Now);
        Dummy();

        // 400 frames of 0.03 s make 12 s, room for the eleven shots needed. Ten intervals must
        // take 10 s to within about a frame; rounding each one up to 34 whole frames would make
        // 10.2 s.
        Game.Step(frames: 400, seconds: 0.03f);

        Assert.Equal(10, times[10] - times[0], 0.031);
    }

    [Fact]
    public void Damage_grows_with_the_level_the_permanent_upgrade_and_the_place()
    {
        Game.Profile.UpgradeTower(TowerType.Mortar1, cost: 0, upgrade: true);
        Game.Profile.UpgradeTower(TowerType.Mortar1, cost: 0, upgrade: true);
        Place.Bonus = CurrentDropAreaBonus.Damage2;
        var tower = GrownTower(TowerType.Mortar1);

        tower.SetLevel(2);

        // The two upgrades add up, while level (3.2), upgrades and place (1.2) multiply.
        var upgrades = 1 + 2 * Game.Catalogue.towerDamageBonusPerTowerLevel;
        Assert.Equal(tower.Basis.BaseDamage * 3.2f * upgrades * 1.2f, tower.MyAttacker!.Damage, 0.01f);
    }

    [Theory]
    [InlineData(TargetingStyle.Closest, UnitTypes.Fenrir)]
    [InlineData(TargetingStyle.Weakest, UnitTypes.SpiderEgg)]
    [InlineData(TargetingStyle.Strongest, UnitTypes.Titan)]
    public void A_tower_chooses_by_its_targeting_style(TargetingStyle style, UnitTypes chosen)
    {
        var tower = GrownTower(TowerType.Crossbow1);
        tower.Owner.Require<TowerAI>().Targeting = style;
        // Holds back the first shot until all three monsters are there, or the tower could take
        // the first to appear whatever its style.
        tower.MyAttacker!.Reload(0);
        List<UnitTypes> targets = [];
        tower.AttackEvent += (_, target) => targets.Add(((UnitTarget)target).UnitType);

        Dummy(UnitTypes.SpiderEgg);
        Dummy(UnitTypes.Titan);
        // The other two stand at the point of the road nearest the tower, and this one 3 away from
        // it. Closest must still choose it, so that style does not go by the distance to the
        // tower.
        Dummy(UnitTypes.Fenrir, InRange - GoalTracker.ClosestPointOnPath(InRange)[1] * 3);

        Game.RunUntil(() => targets.Count > 0);
        Assert.Equal(chosen, targets[0]);
    }

    [Fact]
    public void A_ground_tower_sees_a_dragon_once_it_lands_and_forgets_it_once_it_has_left()
    {
        var sensor = GrownTower(TowerType.Mortar1).Owner.GetInChildren<UnitsWatcher>()!;
        var dragon = Dummy(UnitTypes.Nidhogg);
        Assert.Empty(sensor.SuitableUnits);

        dragon.MyTarget!.TakeDamage(dragon.MaxHP * 0.6f, null);
        Assert.Single(sensor.SuitableUnits);

        // It leaves before any physics step has seen it inside.
        dragon.MyMovement!.Die_Uninit();
        dragon.Transform.Position += new Vector3(60, 0, 0);
        Game.Run(0.1f);
        // AllUnits and not SuitableUnits: the dragon must be gone from the sensor, not just
        // filtered out.
        Assert.Empty(sensor.AllUnits);
    }

    [Fact]
    public void A_splash_spares_flyers_and_eggs_and_armour_rounds_its_damage_up()
    {
        var mortar = GrownTower(TowerType.Mortar1).MyAttacker!;
        mortar.Damage = 5;
        UnitBase[] crowd = [Dummy(UnitTypes.KillerBee), Dummy(UnitTypes.SpiderEgg), Dummy(), Dummy(UnitTypes.IceWolf)];
        ((ResistTarget)crowd[3].MyTarget!).AcceptedDamage = 0.5f;

        // Aimed at the bee, which must itself come out unhurt. The wolf accepts half of 5, and 2.5
        // becomes 3.
        mortar.Attack(crowd[0].MyTarget, null);

        Assert.Equal([0, 0, 5, 3], crowd.Select(monster => monster.MaxHP - monster.HP));
    }

    [Fact]
    public void Slows_of_two_kinds_multiply_one_kind_only_extends_and_a_dragon_that_takes_off_recovers_its_true_speed()
    {
        var dragon = Dummy(UnitTypes.Fafnir, FarUpTheRoad);
        var ice = Game.PutTower(TowerType.IceCrystal1, Place).MyAttacker!;
        var life = Game.PutTower(TowerType.LifeCrystal1, Place).MyAttacker!;
        var speed = dragon.GetStats.MoveSpeed;

        // The second ice hit adds no factor of its own: 0.5 * 0.65 * 0.7 leaves about 0.23 of the
        // speed.
        foreach (var crystal in new[] { ice, ice, life })
            crystal.Attack(dragon.MyTarget, null);
        Assert.Equal(speed * 0.5f * 0.65f * 0.7f, dragon.MyMovement!.MoveSpeed, 0.001f);

        // The dragon takes off while slowed and gains a factor of 1.5. If the slowed speed became
        // its base, it would stay slow after the slows have run out.
        dragon.MyTarget!.TakeDamage(dragon.MaxHP * 0.6f, null);
        ice.MyBase.Owner.Destroy();
        life.MyBase.Owner.Destroy();
        Game.Run(2.1f);
        Assert.Equal(speed * 1.5f, dragon.MyMovement.MoveSpeed, 0.001f);
    }

    [Fact]
    public void Buffs_stack_to_their_limit_match_by_tag_and_end_once()
    {
        var monster = Dummy();
        var ends = 0;
        // The types serve only as keys that tell buffs apart. A refused buff is null and gets no
        // end counter.
        Buff? Add(Type type, float seconds, int stacks, BuffTag tag = BuffTag.None, bool replace = false)
        {
            var buff = Buff.AddBuff(monster.Owner, null, type, seconds, stacks, tag, force: replace, replace);
            buff?.OnEnd += () => ends++;
            return buff;
        }

        // With room for two, the third call returns null and gives its 9 s to the second buff,
        // which therefore reads 9 and not 1.
        Buff?[] stacked = [Add(typeof(int), 1, 2), Add(typeof(int), 1, 2), Add(typeof(int), 9, 2)];
        Assert.Equal([1, 9, null], stacked.Select(buff => buff?.Duration));
        Assert.NotNull(Add(typeof(bool), 9, 1, BuffTag.Control));
        Assert.Null(Add(typeof(char), 9, 1, BuffTag.Control));

        // Replacing ends both int buffs, which makes 2. The new one and the bool buff remain, and
        // each must end once although the monster dies and their 9 s run out as well: 2 + 2 = 4.
        Assert.NotNull(Add(typeof(int), 9, 1, replace: true));
        Assert.Equal(2, ends);
        Game.Step();
        monster.ForceKill();
        Game.Run(10);
        Assert.Equal(4, ends);
    }

    [Fact]
    public void A_protector_reaches_its_limit_keeps_it_through_a_level_and_cools_down()
    {
        var tower = GrownTower(TowerType.Protector1);
        var monster = Dummy();
        // Attack speed as a multiple of the base. It climbs to 2.5 while there is a target and is
        // back at 1 within 11 s of losing it.
        float Pace() => tower.MyAttacker!.AttackSpeed / tower.Basis.BaseAttackSpeed;

        Game.RunUntil(() => Pace() > 2.49f);
        tower.LevelUp();
        Assert.Equal(2.5f, Pace(), 0.001f);

        monster.ForceKill();
        Game.Run(11);
        Assert.Equal(1, Pace(), 0.001f);
    }

    [Fact]
    public void A_castle_tower_takes_its_share_once_however_often_the_start_data_arrive()
    {
        var data = Game.Profile.GetMissionCastleData() with { TowerType = TowerType.Crossbow1 };
        Game.Castle.SetCastleHp(default, data);
        // Sent twice on purpose: if this call hooked up the share again, the hit below would take
        // minPercent of the full health twice.
        Game.Castle.SetCastleHp(default, data);
        var tower = (CastleTowerBase)Game.Castle.towerBaseCrossbows[0];
        var monster = Dummy();

        tower.MyAttacker!.Attack(monster.MyTarget, null);

        Assert.Equal(tower.MyAttacker.Damage + tower.minPercent * monster.MaxHP, monster.MaxHP - monster.HP, 0.1f);
    }

    [Fact]
    public void The_castle_reflects_blows_regenerates_when_calm_and_is_safe_for_thirty_seconds_from_its_last_shield()
    {
        var castle = Game.Castle;
        var data = Game.Profile.GetMissionCastleData() with { Hp = 5000, Reflect = 0.1f, Regeneration = 0.01f, TimeCalm = 12 };
        castle.SetCastleHp(default, data);
        var monster = Dummy();

        // Leaves 3000 of 5000, and costs the attacker a tenth of its full health.
        castle.TakeDamage(2000, monster);
        Assert.Equal(0.9f, monster.HP / monster.MaxHP, 0.001f);
        castle.UseShield();
        Game.Run(10);
        // Restarts the 30 s and does not add to them: the shield holds until 10 + 30 = 40 s, so
        // the blow at 39 s fails and the one at 40.1 s lands. Regeneration waits for 12 calm
        // seconds, which leaves 39 - 12 = 27 s at 1% of 5000, or 50, each.
        castle.UseShield();
        Game.Run(29);

        Assert.False(castle.TakeDamage(1, monster));
        Assert.Equal(3000 + 27 * 50, castle.HP, 5f);
        Assert.True(Game.Run(1.1f).Castle.TakeDamage(1, monster));
    }

    [Fact]
    public void The_monster_that_fells_the_castle_dies_with_it_and_a_flask_revives_the_castle_from_any_blow()
    {
        var monster = Dummy();

        // Ten times the full health, so a flask that merely added its 30% would leave the castle
        // far below zero.
        Game.Castle.TakeDamage(10 * Game.Castle.MaxHP, monster);
        Game.Castle.UseHpFlask();

        Assert.True(monster.HP <= 0);
        Assert.Equal((0.3f * Game.Castle.MaxHP, true), (Game.Castle.HP, Game.Castle.EnabledToAttack));
    }
}

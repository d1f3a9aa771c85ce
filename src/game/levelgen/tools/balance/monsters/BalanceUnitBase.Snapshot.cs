/*
 * Turns a monster into plain values and lays them over another one. Moments are saved as offsets
 * from the clock, so they hold when the clock reads something else at the restoring. Restore
 * overwrites what Init has set, so it must come after Init. It does not read the wave, position,
 * stats or lane; the newborn has to be made with those.
 */
namespace Wardkeep.Game.LevelGen;

// Saving a monster in mid-battle, and making a newborn one into it again.
public sealed partial class BalanceUnitBase
{
    private const float RestoredSpellSeconds = 120, RestoredBlizzardSeconds = 0.2f;

    /// <summary>
    /// An action 3 seconds ago is saved as -3, and Restore adds that to its own clock.
    /// </summary>
    public UnitSerializationData Save() => new()
    {
        WaveNum = WaveNum,
        Position = Transform.Position,
        Hp = HP,
        MaxHp = MaxHP,
        UnitStats = GetStats,
        WalkAlignment = Lane,
        LastSpawnTime = (float)(LastActionTime - Clock.Now),
        LastEvasionTime = (float)(Target.LastEvasionTime - Clock.Now),
        Reward = RewardMul * _reward,
        IsFlying = CanFly,
        FakeDeathTime = (float)Math.Max(0, FakeDeathUntil - Clock.Now),
        FakeDeathCount = FakeDeathCount,
        WalkTime = WalkTime,
        AcceptedDamage = Target.AcceptedDamage,
        MoveSpeed = Legs.MoveSpeed,
        SpawnChildrenOnDeath = SpawnChildrenOnDeath,
        FrostBuff = Carries(GoblinFrost),
        VenomBuff = Carries(GoblinVenom),
        TorchBuff = Carries(GoblinTorch),
        SnowMonsterBuff = Carries(SnowMonster),
    };

    public void Restore(UnitSerializationData saved)
    {
        (Target.MaxHP, Target.NonEventHp) = (saved.MaxHp, saved.Hp);
        (LastActionTime, Target.LastEvasionTime) = (Clock.Now + saved.LastSpawnTime, Clock.Now + saved.LastEvasionTime);
        (WalkTime, Legs.MoveSpeed, _reward, CanFly) = (saved.WalkTime, saved.MoveSpeed, saved.Reward, saved.IsFlying);
        // This goes before the count is restored, since FakeDeath raises FakeDeathCount by one. A
        // time of 0 is kept out, as FakeDeath would take it for a random one.
        if (saved.FakeDeathTime > 0)
            FakeDeath(saved.FakeDeathTime);
        (FakeDeathCount, Target.AcceptedDamage) = (saved.FakeDeathCount, saved.AcceptedDamage);
        SpawnChildrenOnDeath = saved.SpawnChildrenOnDeath;
        // Below its threshold a snow monster stands still for good. Its resistance is already in
        // AcceptedDamage, so only the brain is switched off again.
        if (UnitType == UnitTypes.SnowMonster && HP < SnowMonster.HpPercentage * MaxHP)
            IsBrainOn = false;

        // The saved values hold each buff's change already. A spell only keeps another from being cast on top of it.
        Mark(saved.TorchBuff, GoblinTorch, RestoredSpellSeconds);
        Mark(saved.FrostBuff, GoblinFrost, RestoredSpellSeconds);
        Mark(saved.VenomBuff, GoblinVenom, RestoredSpellSeconds);
        // The saved speed and damage factor include the blizzard, so its end divides them out:
        // with a decrease of 0.25, a saved speed of 3 returns to 4.
        Mark(saved.SnowMonsterBuff, SnowMonster, RestoredBlizzardSeconds)?.OnEnd += () =>
        {
            Legs.MoveSpeed /= 1 - SnowMonster.BuffSpeedDecrease;
            Target.AcceptedDamage /= 1 - SnowMonster.BuffDamageResist;
        };
    }

    /// <summary>
    /// A refusal to cast a first stack is read as the buff being there already.
    /// </summary>
    private bool Carries(UnitBase caster) => !Buff.CanCastBuff(Owner, caster.GetType(), stacks: 1);

    private Buff? Mark(bool wasCarried, UnitBase caster, float seconds) =>
        wasCarried ? Buff.AddBuff(Owner, origin: null, caster.GetType(), seconds) : null;
}

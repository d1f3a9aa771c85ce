/*
 * Runs the abilities that depend on time, at most one for each physics step. WalkTime grows only
 * while the monster moves and paces litters and clones; LastActionTime also counts standing still
 * and paces eggs, shards, blizzards and goblin spells. Init sets both, with CooldownServedAtBirth
 * moving the second into the past. Each ability restarts its own count, or ends the monster.
 */
namespace Wardkeep.Game.LevelGen;

// What the kinds do by the clock: litters, clones, auras and spells.
public sealed partial class BalanceUnitBase
{
    private const float defaultCastDelay = 1;

    /// <summary>Seconds of walking between two litters.</summary>
    public float TreantSpawnDelay { get; init; }
    public float BroodMotherSpawnDelay { get; init; }
    public float EggSpawnDelay { get; init; }

    private GoblinCaster? Caster => UnitType switch
    {
        UnitTypes.GoblinMage => GoblinMage,
        UnitTypes.GoblinFrost => GoblinFrost,
        UnitTypes.GoblinVenom => GoblinVenom,
        UnitTypes.GoblinTorch => GoblinTorch,
        _ => null,
    };

    protected override void OnPhysicsStep()
    {
        if (HP <= 0)
            return;
        if (IsMoving)
            WalkTime += Clock.PhysicsStep;

        switch (UnitType)
        {
            case UnitTypes.BroodMother when HasWalked(BroodMotherSpawnDelay):
            case UnitTypes.Treant when HasWalked(TreantSpawnDelay):
            case UnitTypes.IceGuardianS when HasWalked(IceGuardianS.IceShardSpawnCooldown):
            case UnitTypes.ElementalSorceress when HasWalked(ElementalSorceress.SpellCooldown):
                Litter();
                break;
            case UnitTypes.SpiderEgg when HasWaited(EggSpawnDelay):
                Litter();
                // Litter leaves LastActionTime alone, so an egg left alive would hatch again at
                // the next step.
                ForceKill();
                break;
            case UnitTypes.ShardS when HasWaited(IceShardS.SpawnDelay):
            case UnitTypes.ShardXL when HasWaited(IceShardXL.SpawnDelay):
                Grow();
                break;
            case UnitTypes.IceGuardianL when HasWalked(IceGuardianL.CloneDelay):
                Clone();
                break;
            case UnitTypes.SnowMonster when HasWaited(SnowMonster.AuraRefreshTime):
                RaiseBlizzard();
                break;
            // Caster is null for all but the four goblin casters, so other kinds end here without
            // acting.
            case var _ when Caster is { } caster && IsBrainOn && HasWaited(caster.CooldownAt(Level)):
                SeekGoblin(caster);
                break;
        }
    }

    /// <summary>
    /// A mage is born with its whole cooldown served, the other casters with half: with a cooldown
    /// of 8 seconds, a frost goblin first seeks a target after 4. Other kinds get 0 and wait from
    /// birth.
    /// </summary>
    private float CooldownServedAtBirth() => Caster?.CooldownAt(Level) * (UnitType == UnitTypes.GoblinMage ? 1 : 0.5f) ?? 0;

    private bool HasWalked(float seconds) => WalkTime > seconds;

    private bool HasWaited(float seconds) => Clock.Now - LastActionTime > seconds;

    private void Litter()
    {
        WalkTime = 0;
        for (var child = 0; child < Children.Length; child++)
            SpawnUnit(Transform.Position, child, Lane);
    }

    private void Grow()
    {
        // The grown monster inherits the share of hit points, not the number: a shard at 30 of 60
        // gives one of 200 a start at 100. This must precede ForceKill, while HP still holds the
        // shard's health.
        if (SpawnKin(Children[0], Transform.Position, Transform.Rotation, Lane) is BalanceUnitBase grown)
            (grown.RewardMul, grown.SpawnChildrenOnDeath, grown.Target.HP) = (0, false, grown.MaxHP * (HP / MaxHP));
        ForceKill();
    }

    private void Clone()
    {
        WalkTime = 0;
        Legs.WalkAlignment = WalkAlignment.Left;
        // Hit points are copied, not divided: at 40, both go on with 40, one on the left and one
        // on the right.
        SpawnKin(GetStats, Transform.Position, Transform.Rotation, WalkAlignment.Right)?.MyTarget!.HP = HP;
    }

    private void RaiseBlizzard()
    {
        // The wait starts over even if no ally is in range.
        LastActionTime = Clock.Now;
        foreach (var ally in AlliesWithin(SnowMonster.BuffRange))
        {
            if (ally != MyTarget && Buff.AddBuff(ally, origin: null, typeof(SnowMonster), SnowMonster.BuffDuration) is { } buff)
                SnowMonster.Empower(buff);
        }
    }

    private void SeekGoblin(GoblinCaster caster)
    {
        foreach (var ally in AlliesWithin(caster.CastRange))
        {
            // TryCast stands last because it casts as it tests. If no ally suits, LastActionTime
            // stays, and the search is repeated at the next step.
            if (ally == MyTarget || !ally.IsAnyOf(GoblinCaster.GoblinTypes) || ally.HP <= 0 || !TryCast(caster, ally))
                continue;

            LastActionTime = Clock.Now;
            StandFor(defaultCastDelay);
            return;
        }
    }

    private bool TryCast(GoblinCaster caster, UnitTarget goblin)
    {
        switch (caster)
        {
            case GoblinMage mage when goblin.HP < goblin.MaxHP:
                mage.Heal(goblin, Level);
                return true;
            // A goblin that already carries this buff is passed over, so the caster looks further.
            case GoblinBase buffer when Buff.CanCastBuff(goblin.Owner, buffer.GetType(), stacks: 1):
                buffer.Empower(Buff.AddBuff(goblin, origin: null, buffer.GetType(), buffer.BuffDuration)!, Level);
                return true;
            default:
                return false;
        }
    }

    private void StandFor(float seconds)
    {
        IsBrainOn = false;
        After(seconds, WalkOn);
    }
}

/*
 * Keeps a ledger of the damage done to the simulated castle, to be read by wave or in total. Each
 * hit comes to OnTakeDamage, which parts healing from harm by its sign and adds harm to one record
 * for each pair of wave and attacker's stats. OnFrame refills the hit points unless Mortal is set,
 * so the recorded sum can grow far past MaxHp. Reset begins a new count, but leaves
 * LastCastleAttack and Mortal as they were.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>The simulator's castle, which records the damage of each wave and kind, and falls only if it is made mortal.</summary>
public sealed class TestCastle : Castle
{
    private const float RefillBelow = 0.5f;

    private static readonly Material damageMaterial = new() { Flash = new Color(1, 0, 0) };

    private MeshRenderer? renderer;
    private Material normalMaterial = Material.Plain;
    private Tween? damageSequence;

    public double LastCastleAttack { get; set; }
    public List<DamageData> Data { get; set; } = [];
    public float HpHealed { get; private set; }
    public bool Mortal { get; set; }

    public CastleTarget Target => (CastleTarget)MyTarget!;
    public float Hp { get => Target.HP; set => Target.HP = value; }
    public float MaxHp { get => Target.MaxHP; set => Target.MaxHP = value; }
    public float TotalDamage => Data.Sum(record => record.Damage);

    /// <summary>
    /// A wave without records gives 0, the sum of nothing.
    /// </summary>
    public float DamageFromWave(int waveNum) => Data.Where(record => record.WaveNum == waveNum).Sum(record => record.Damage);

    public void Reset()
    {
        Hp = MaxHp;
        Target.EnabledToAttack = true;
        (Data, HpHealed) = ([], 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        renderer = Owner.GetInChildren<MeshRenderer>();
        normalMaterial = renderer?.Material ?? normalMaterial;
    }

    protected override void OnFrame()
    {
        if (!Mortal && Hp < RefillBelow * MaxHp)
            Hp = MaxHp;
    }

    protected override void OnTakeDamage(float damage)
    {
        base.OnTakeDamage(damage);
        if (damage <= 0)
        {
            // Healing comes as a negative number: -5 raises HpHealed by 5, and 0 changes nothing.
            HpHealed -= damage;
            return;
        }

        LastCastleAttack = Clock.Now;
        // The time is noted before this test, so a hit with no monster behind it still counts as
        // an attack but enters no record.
        if (Target.LastAttacker is not UnitBase monster)
            return;

        var record = Data.Find(other => other.WaveNum == monster.WaveNum && other.DamageDealerStats == monster.GetStats);
        // A new record starts at 0 because the addition below serves new and old records alike:
        // hits of 3 and 4 leave 7.
        if (record is null)
            Data.Add(record = new DamageData(monster.WaveNum, monster.GetStats, 0));
        record.Damage += damage;

        damageSequence?.Finish();
        renderer?.Material = damageMaterial;
        damageSequence = new TweenSequence(Owner).Pause(damageAnimationDuration).Then(() => renderer?.Material = normalMaterial);
    }

    /// <summary>What the monsters of one kind and level did in one wave.</summary>
    public sealed class DamageData(int waveNum, UnitStats damageDealerStats, float damage) : ICloneable
    {
        public int WaveNum => waveNum;
        public UnitStats DamageDealerStats => damageDealerStats;
        public float Damage { get; set; } = damage;

        public object Clone() => new DamageData(WaveNum, DamageDealerStats, Damage);
    }
}

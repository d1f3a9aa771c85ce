namespace Wardkeep.Game.Battle;

/// <summary>The castle's hit points, with their regeneration, reflection, flask and shield, and the towers mounted on it.</summary>
public class CastleTarget : Target
{
    public const float PercentHeal = 0.3f;
    public const float ShieldDuration = 30;

    /// <summary>Below this share of its hit points a defeat is likely enough to get the second chance's ad ready.</summary>
    private const float AdPreloadShare = 0.4f;

    private Routine? shieldRoutine;
    private float adsHp = 10000;
    private bool tryLoad;

    /// <summary>The share of its greatest hit points that an attacker loses with each blow.</summary>
    public float PercentReflect { get; set; }

    /// <summary>The share of the greatest hit points regained in a second, once <see cref="TimeCalm"/> seconds pass unhit.</summary>
    public float Regeneration { get; set; }
    public int TimeCalm { get; set; } = 12;
    public double LastAttackTime { get; set; } = float.MaxValue;

    public bool ShieldActiv { get; private set; }
    public string ActivateShield { get; init; } = "";
    public string DeActivateShield { get; init; } = "";

    /// <summary>What stands on the turrets while no towers do.</summary>
    public List<SceneObject> towerDefault { get; } = [];
    public List<TowerBase> towerBaseCrossbows { get; } = [];
    public List<TowerBase> towerBaseGatling { get; } = [];
    public List<TowerBase> towerBasePatron { get; } = [];
    public List<TowerBase> towerBaseIon { get; } = [];
    public List<TowerBase> towerBaseRocket { get; } = [];

    /// <summary>The types that the castle can mount, each of which has a set.</summary>
    public static IReadOnlyList<TowerType> MountableTypes { get; } =
        [TowerType.Crossbow1, TowerType.Gatling1, TowerType.Patron1, TowerType.Ion1, TowerType.Rocket1];

    public List<TowerBase> MountedSet(TowerType type) => type switch
    {
        TowerType.Crossbow1 => towerBaseCrossbows,
        TowerType.Gatling1 => towerBaseGatling,
        TowerType.Patron1 => towerBasePatron,
        TowerType.Ion1 => towerBaseIon,
        TowerType.Rocket1 => towerBaseRocket,
        _ => [],
    };

    public void SetCastleHp(GeneratorStartData startData, CastleData castle)
    {
        MaxHP = castle.Hp;
        HP = castle.Hp;
        adsHp = AdPreloadShare * MaxHP;
        PercentReflect = castle.Reflect;
        Regeneration = castle.Regeneration;
        TimeCalm = castle.TimeCalm;
        Mount(castle.TowerType);
        Announce(GameEvents.CASTLE_HP_UPDATE);
    }

    public override bool TakeDamage(float damage, Base? attacker)
    {
        if (attacker is null || ShieldActiv || !base.TakeDamage(damage, attacker))
            return false;

        Announce(GameEvents.CASTLE_HP_UPDATE);
        if (HP <= 0)
            return true;

        if (PercentReflect > 0 && attacker.HP > 0)
            attacker.MyTarget?.HP -= attacker.MaxHP * PercentReflect;
        if (Regeneration > 0)
            LastAttackTime = Clock.Now;
        if (HP < adsHp && !tryLoad)
            ADSManager.TryLoadReward(ADSRewardType.EndGame, OnAdLoaded);

        return true;
    }

    /// <summary>Heals the castle, and revives it if it has fallen.</summary>
    public void UseHpFlask()
    {
        // The fatal blow's overkill is not owed: a revived castle must stand, however hard it was hit.
        if (HP < MaxHP)
            HealTo(MathF.Max(HP, 0) + PercentHeal * MaxHP);

        Sound.PlayAt("UseFlask", Transform.Position);
        EnabledToAttack = true;
    }

    public void UseShield()
    {
        SetShield(true, ActivateShield);
        shieldRoutine?.Stop();
        shieldRoutine = StartRoutine(DropShieldLater());
    }

    protected override void OnCreate()
    {
        AttackPoint = Transform;
        Messenger<GeneratorStartData, CastleData>.AddListener(GameEvents.SetStartStats, SetCastleHp);
    }

    protected override void OnTearDown() => Messenger<GeneratorStartData, CastleData>.RemoveListener(GameEvents.SetStartStats, SetCastleHp);

    protected override void OnPhysicsStep()
    {
        if (Clock.Now - LastAttackTime > TimeCalm && HP > 0 && HP < MaxHP)
            HealTo(HP + Regeneration * Clock.PhysicsStep * MaxHP);
    }

    private static void Announce(string eventName) => Messenger.Broadcast(eventName, MessengerMode.DONT_REQUIRE_LISTENER);

    private void HealTo(float hp)
    {
        HP = Math.Clamp(hp, 0, MaxHP);
        Announce(GameEvents.CASTLE_HP_UPDATE);
    }

    private void Mount(TowerType mounted)
    {
        foreach (var decoration in towerDefault)
            decoration.Active = !MountableTypes.Contains(mounted);

        foreach (var type in MountableTypes)
        {
            foreach (var tower in MountedSet(type))
                tower.Owner.Active = type == mounted;
        }

        foreach (var tower in MountedSet(mounted))
            tower.Init(dropArea: null, upgradeCount: 1);
    }

    private IEnumerator<Wait> DropShieldLater()
    {
        yield return Wait.Seconds(ShieldDuration);
        SetShield(false, DeActivateShield);
    }

    private void SetShield(bool isUp, string sound)
    {
        ShieldActiv = isUp;
        Sound.PlayAt(sound, Transform.Position);
        Announce(GameEvents.CASTLE_SHIELD_UPDATE);
    }

    private void OnAdLoaded() => tryLoad = true;
}

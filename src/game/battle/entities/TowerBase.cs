namespace Wardkeep.Game.Battle;

/// <summary>The hub of a tower: its stats by level, its prices, and its place. Nothing can damage it; it is sold or replaced.</summary>
public partial class TowerBase : StaticBase, IClickTarget
{
    private DropAreaBonus? myBonus;
    private bool hasAbility;

    public event Action<TowerBase>? OnFixedUpdateTower;
    public event Action<TowerBase>? OnLevelUpEvent;
    public event Action<float>? AddEnergy;

    public Basis Basis { get; set; } = new();

    /// <summary>Off until the tower has grown in.</summary>
    public Collider? clickCollider { get; set; }

    public DropArea? MyDropArea { get; private set; }

    /// <summary>The souls paid for this tower, which a sale gives back.</summary>
    public int Souls { get; set; }

    public TowerType MyTowerType => Basis.MyTowerType;
    public int SellCost => Basis.GetSellCost(Level);
    public int LevelUpCost => Basis.GetLevelUpCost(Level);
    public bool IsMaxLevel => Level == Basis.MaxLevel;

    public override float RangeOfView
    {
        get => (MyAI as TowerAI)?.Range ?? 0;
        set { }
    }

    /// <summary>The energy that the tower has produced. Whole units go to the player at once, and the fraction stays.</summary>
    public float Energy
    {
        get;
        set
        {
            field = value;
            if (value < 1)
                return;

            var whole = MathF.Truncate(value);
            Messenger<float>.Broadcast(GameEvents.AddEnergy, whole, MessengerMode.DONT_REQUIRE_LISTENER);
            AddEnergy?.Invoke(whole);
            field -= whole;
        }
    }

    public virtual void Init(DropArea? dropArea, int upgradeCount)
    {
        if (dropArea is not null)
        {
            MyDropArea = dropArea;
            Transform.Position = dropArea.TowerPosition;
            myBonus = ScriptableObjectDatabase.Link.GetDropAreaBonus(dropArea.Bonus);
        }

        SetStats(level: 0);

        // The castle's towers are initialised again whenever start data arrive, which must not double an ability.
        if (!hasAbility && MyAttacker is Attacker attacker)
            AttachAbility(attacker);
        hasAbility = true;
    }

    public float GetTransformationCost(TowerType toType) => ScriptableObjectDatabase.Link.GetTransformationCost(Basis, toType, Level);

    public void LevelUp() => SetLevel(Level + 1);

    public void SetLevel(int level)
    {
        SetStats(level);
        OnLevelUpEvent?.Invoke(this);
    }

    public void SellTower() => DieStart(null);

    public void FreeDropArea()
    {
        MyDropArea?.ClearBase();
        MyDropArea = null;
    }

    public void OnClick() => Messenger<TowerBase>.Broadcast(GameEvents.TowerClick, this, MessengerMode.DONT_REQUIRE_LISTENER);

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        clickCollider?.Enabled = true;
    }

    protected override void Die_Uninit()
    {
        base.Die_Uninit();
        clickCollider?.Enabled = false;
        FreeDropArea();
        DieEnd();
    }

    protected override void OnPhysicsStep() => OnFixedUpdateTower?.Invoke(this);

    protected override void OnLateFrame()
    {
        if (MyDropArea is { } place && Transform.Position != place.TowerPosition)
            Transform.Position = place.TowerPosition;
    }

    private void SetStats(int level)
    {
        Level = level;
        if (MyAttacker is { } attacker)
        {
            var permanentLevel = DataHolder.Link.TowerLevel(MyTowerType);
            var upgradeBonus = ScriptableObjectDatabase.Link.GetUpgradeDamageBonus(permanentLevel);
            attacker.Damage = attacker.BaseDamage = Basis.GetDamage(level) * (1 + upgradeBonus) * (1 + (myBonus?.DamageBonus ?? 0));
            attacker.AttackSpeed = attacker.BaseAttackSpeed = Basis.BaseAttackSpeed;
            attacker.AOERange = Basis.BaseAOE;
            attacker.CritChance = Basis.CritChance;
            attacker.CritMultiplier = Basis.CritMult;
        }

        if (MyAI is TowerAI brain)
        {
            brain.Range = brain.BaseRange = Basis.BaseRange * (1 + (myBonus?.RangeBonus ?? 0));
            brain.AttackType = Basis.AttackType;
        }
    }
}

namespace Wardkeep.Game.LevelGen;

/// <summary>The simulator's tower, whose damage is bought with gold, and which counts what it has dealt.</summary>
public sealed class TestTower : TowerBase
{
    private const float minTimeDamageMul = 0.8f;
    private const float maxWalkTime = 20;

    /// <summary>The kinds that grow worse the longer they walk, so that a hit on them counts by how early it comes.</summary>
    private const UnitTypes wildCards = UnitTypes.IceGuardianS | UnitTypes.IceGuardianL | UnitTypes.ElementalSorceress
        | UnitTypes.GoblinFrost | UnitTypes.GoblinVenom | UnitTypes.GoblinTorch;

    private static int LastUsedId;

    public float DamageDone { get; private set; }
    public int Id { get; private set; }
    public double LastAttackTime { get; private set; } = double.MinValue;
    public TowerAI AI => (TowerAI)MyAI!;
    public float Damage { get => MyAttacker!.Damage; set => MyAttacker!.Damage = value; }

    /// <summary>Stands a tower on a place. It deals nothing until it is funded.</summary>
    public static TestTower Build(Template<TestTower> template, DropArea place, SceneObject? parent)
    {
        var tower = template.Create(place.TowerPosition, Quaternion.Identity, parent);
        tower.Init(place, 0);
        tower.Damage = 0;
        return tower;
    }

    public void Fund(float gold) => Damage += Balancer.DPSPerGold * gold * MyAttackerInfo!.AttackDelay;

    public override void Attack(ITarget target)
    {
        LastAttackTime = Clock.Now;
        base.Attack(target);
        DamageDone += target is BalanceTarget monster && monster.IsAnyOf(wildCards)
            ? 1 - (1 - minTimeDamageMul) * Scalar.ClampShare(monster.Owner.Require<BalanceUnitBase>().WalkTime / maxWalkTime)
            : Damage;
    }

    public TowerSerializationData Save() =>
        new(MyDropArea!.Id, Damage, (float)Math.Max(LastAttackTime - Clock.Now, -MyAttackerInfo!.AttackDelay), AI.Targeting);

    public void Restore(TowerSerializationData saved)
    {
        (Damage, AI.Targeting, LastAttackTime) = (saved.Damage, saved.Targeting, Clock.Now + saved.LastAttack);
        MyAttacker!.Reload(saved.LastAttack);
    }

    protected override void OnFirstFrame()
    {
        Id = ++LastUsedId;
        base.OnFirstFrame();
    }
}

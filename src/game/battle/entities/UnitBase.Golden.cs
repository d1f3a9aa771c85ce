/*
 * Makes a monster golden for a single life of its pooled object. ApplyLastHitUnitBuff has to run
 * after Init, which sheds the gold and sets damage and reward afresh. Init does not set the talent
 * values, so SetForThisLife records how to put the old one back, and ShedGold does so when the
 * next life begins.
 */
namespace Wardkeep.Game.Battle;

// The monster that felled the castle comes back golden, and stronger, in the player's next try at that mission.
public partial class UnitBase
{
    public const int GoldenLook = 3;

    private const float GoldenFakeDeathChance = 0.3f;
    private const float GoldenCritChance = 0.5f;
    private const float GoldenDodgeDelay = 2;

    private Action? restoreTemplateValue;

    public bool IsGoldUnit { get; private set; }

    public virtual void ApplyLastHitUnitBuff()
    {
        IsGoldUnit = true;
        GrantGoldenTalent();

        var (hpFactor, damageFactor) = UnitType == UnitTypes.Fenrir ? (3, 1) : (2, 2);
        MyTarget?.MaxHP *= hpFactor;
        MyTarget?.HP *= hpFactor;
        MyAttacker?.Damage *= damageFactor;
        RewardMul = UnitType == UnitTypes.Mimic ? 3 : 2;
        UnitVisual?.SetNormalMaterial(UnitType, GoldenLook);
    }

    private void GrantGoldenTalent()
    {
        // Other species get no talent, only the stronger stats, the higher reward and the look.
        switch (UnitType)
        {
            case UnitTypes.Spiderling when this is SpiderlingBase spider:
                SetForThisLife(value => spider.FakeDeathChance = value, spider.FakeDeathChance, GoldenFakeDeathChance);
                break;
            case UnitTypes.Fenrir when MyAttacker is { } attacker:
                SetForThisLife(value => attacker.CritChance = value, attacker.CritChance, GoldenCritChance);
                break;
            case UnitTypes.Takshaka when MyTarget is TakshakaTarget snake:
                SetForThisLife(value => snake.SnakeEvasionDelay = value, snake.SnakeEvasionDelay, GoldenDodgeDelay);
                break;
        }
    }

    private void SetForThisLife(Action<float> set, float templateValue, float goldenValue)
    {
        // Only the first call in a life records the value. A second one would otherwise take the
        // golden value for the template's and carry it into later lives.
        restoreTemplateValue ??= () => set(templateValue);
        set(goldenValue);
    }

    private void ShedGold()
    {
        IsGoldUnit = false;
        restoreTemplateValue?.Invoke();
        restoreTemplateValue = null;
    }
}

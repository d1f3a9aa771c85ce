namespace Wardkeep.Game.Foundation;

/// <summary>The combat values and the energy prices of one tower type.</summary>
public sealed class Basis
{
    public const float SellPercent = 0.75f;

    /// <summary>The most in-battle levels of a tower: one for each factor of <see cref="BaseDmgInc"/>.</summary>
    public const int MostLevels = 30;

    /// <summary>The damage factor of each in-battle level.</summary>
    public static readonly float[] BaseDmgInc =
    [
        1, 2, 3.2f, 4.4f, 5.8f, 7.2f, 8.8f, 10.4f, 12.2f, 14, 16, 18, 20.2f, 22.4f, 24.8f,
        27.2f, 29.8f, 32.4f, 35.2f, 38, 41, 44, 47.2f, 50.4f, 53.8f, 57.2f, 60.8f, 64.4f, 68.2f, 72,
    ];

    public TowerType MyTowerType { get; set; }
    public AttackType AttackType { get; set; }
    public float BaseDamage { get; set; }

    /// <summary>Attacks per 100 seconds.</summary>
    public float BaseAttackSpeed { get; set; }
    public float BaseRange { get; set; }

    /// <summary>The splash radius.</summary>
    public float BaseAOE { get; set; }
    public float CritChance { get; set; }
    public float CritMult { get; set; }

    /// <summary>The energy paid in all to reach each in-battle level; the first is the build price.</summary>
    public int[] TotalCost { get; set; } = [];
    public string SpecialAbility { get; set; } = "";

    public int MaxLevel => TotalCost.Length - 1;

    public float GetDamage(int level) => BaseDamage * BaseDmgInc[level];

    public int GetSellCost(int level) => (int)(SellPercent * TotalCost[level]);

    /// <summary>The price of the next in-battle level, or -1 at the highest.</summary>
    public int GetLevelUpCost(int currentLevel) =>
        currentLevel < MaxLevel ? TotalCost[currentLevel + 1] - TotalCost[currentLevel] : -1;
}

namespace Wardkeep.Game.Foundation;

/// <summary>The values of one monster kind at one level.</summary>
public class UnitStats
{
    /// <summary>The least spacing, in seconds, before the next spawn of a wave.</summary>
    public float MinDelay { get; set; }
    public float MaxDelay { get; set; }

    /// <summary>How far before its goal the monster stops.</summary>
    public float AttackOffset { get; set; }
    public float MoveSpeed { get; set; }
    public float MaxHp { get; set; }
    public float Damage { get; set; }

    /// <summary>Attacks per 100 seconds.</summary>
    public float AttackSpeed { get; set; }

    /// <summary>The energy that a kill pays.</summary>
    public int Reward { get; set; }
    public UnitTypes UnitType { get; set; }
    public bool CanFly { get; set; }
    public int Level { get; set; }

    public float MaxHPS => MaxHp / MinDelay;
    public float MinHps => MaxHp / MaxDelay;
    public float DPS => Damage * AttackSpeed / 100;

    public float GetDelay(float percentage) => MinDelay + (MaxDelay - MinDelay) * percentage;

    public void SetStats(float moveSpeed, float maxHp, int reward, UnitTypes model, int level)
    {
        MoveSpeed = moveSpeed;
        MaxHp = maxHp;
        Reward = reward;
        UnitType = model;
        Level = level;
    }
}

namespace Wardkeep.Game.Foundation;

/// <summary>The start values and the rewards of one battle. A random level has the level -1.</summary>
public sealed class Mission
{
    public string LevelName { get; set; } = "";
    public int Level { get; set; } = 1;

    /// <summary>The gold of a win with two stars.</summary>
    public int FirstGold { get; set; } = 100;

    /// <summary>The crystals of the first win.</summary>
    public int Crystals { get; set; } = 10;

    /// <summary>The factor on the monsters' hit points.</summary>
    public float Difficulty { get; set; }

    /// <summary>The factor before hand tuning; only the balance tools read it.</summary>
    public float UnAdjustedDifficulty { get; set; }
    public float StartEnergy { get; set; } = 90;
    public int StartSouls { get; set; } = 3;

    public int GetGold(int stars) => (int)(stars * 0.5f * FirstGold);
}

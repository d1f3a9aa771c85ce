namespace Wardkeep.Engine.Maths;

/// <summary>The world's one generator for everything that decides a battle or a map.</summary>
public static class Chance
{
    /// <summary>A second generator for sparks, sway and pitch, so that drawing changes no battle.</summary>
    public static Dice Decoration => World.Current.DecorationDice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => World.Current.Dice.Value;

    public static void Seed(int seed) => World.Current.Dice.Seed(seed);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int until) => World.Current.Dice.Range(from, until);

    public static float Range(float from, float to) => World.Current.Dice.Range(from, to);
}

namespace Wardkeep.Game.Foundation;

/// <summary>What a value of authored data may name, beyond being well spelled.</summary>
public enum Naming
{
    Nothing,

    /// <summary>A tower that towers.yaml describes; never <see cref="TowerType.Default"/>.</summary>
    Tower,

    /// <summary>One monster kind that monsters.yaml describes; never a mask of several.</summary>
    Kind,

    /// <summary>A picture in data/sprites, by its file's name.</summary>
    Sprite,

    /// <summary>A model of the scenery or of a build place.</summary>
    Template,
}

/// <summary>
/// What a field of a record read from data/ may hold. Every such field declares it, even if only to say that any value of its
/// type will do, and one reader of these declarations refuses a value outside them at its file and line. A number is held to
/// its range; a text, list or table to its count of entries, each of whose numbers is held to the range and whose names (a
/// table's keys) to what they name; a record is read field by field.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class HoldsAttribute : Attribute
{
    /// <summary>The least number, which the value may equal.</summary>
    public double Least { get; init; } = double.NegativeInfinity;

    /// <summary>A number that the value must exceed.</summary>
    public double Above { get; init; } = double.NegativeInfinity;

    /// <summary>The greatest number, which the value may equal.</summary>
    public double Most { get; init; } = double.PositiveInfinity;

    /// <summary>The range of a position's height, where its other two numbers are held to the range above.</summary>
    public double LeastHeight { get; init; } = double.NegativeInfinity;

    /// <inheritdoc cref="LeastHeight"/>
    public double MostHeight { get; init; } = double.PositiveInfinity;

    /// <summary>The fewest entries of a list or table, or letters of a text: 1 for one that may not be empty.</summary>
    public int Entries { get; init; }

    /// <summary>The most entries of a list or table, or letters of a text.</summary>
    public int MostEntries { get; init; } = int.MaxValue;

    public Naming Names { get; init; }

    /// <summary>
    /// No two entries of a list are the same; for a field of a record in a list, no two records give it the same value, unless
    /// that value is its type's default, which means none.
    /// </summary>
    public bool Unique { get; init; }

    /// <summary>The name by which the file gives the field, where it is not the field's own in camel case.</summary>
    public string Key { get; init; } = "";
}

namespace Wardkeep.Game.Foundation;

/// <summary>The story's speakers. Their portraits are found by these names.</summary>
public enum Character
{
    Lans = 0,
    Princess = 1,
    Elder = 2,
    CursedElder = 3,
    Olivia = 4,
    Mortifer = 5,

    /// <summary>The first letter is the Cyrillic Es (U+0421), here and in the portrait's name.</summary>
    Сhiona = 6,
}

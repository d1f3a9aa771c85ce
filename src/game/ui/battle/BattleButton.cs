namespace Wardkeep.Game.UI;

/// <summary>The buttons that take part in the hidden sequence which wins a battle at once.</summary>
public enum BattleButton
{
    Menu = 0,
    Pause = 1,
    Speed = 2,
    Flask = 3,
    Shield = 5,
}

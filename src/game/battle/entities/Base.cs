namespace Wardkeep.Game.Battle;

/// <summary>The hub of a battle entity, through which its parts meet.</summary>
public partial class Base : Component;

namespace Wardkeep.Game.Battle;

/// <summary>The hub of an entity that is placed in the scene rather than taken from a pool, and so spawns itself.</summary>
public class StaticBase : Base
{
    protected override void OnFirstFrame() => SpawnItselfStart(Side);
}

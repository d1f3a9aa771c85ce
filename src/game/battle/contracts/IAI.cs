/*
 * Exposes a brain's side and on/off switch, plus spawn-end and death calls.
 */
namespace Wardkeep.Game.Battle;

/// <summary>An entity's brain.</summary>
public interface IAI
{
    int Side { get; set; }
    bool Enabled { get; set; }

    void Die_Uninit();

    void OnSpawnEnd();
}

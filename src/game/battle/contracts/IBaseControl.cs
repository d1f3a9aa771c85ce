namespace Wardkeep.Game.Battle;

/// <summary>The commands that a battle entity takes from its brain, its visual and its spawner.</summary>
public interface IBaseControl
{
    void Attack(ITarget target);

    void SplitAttack(ITarget[] targets);

    /// <summary>Ends the death sequence; the visual calls it when the death has played out.</summary>
    void DieEnd();

    void FollowPath();

    void SpawnItselfStart(int side);

    /// <summary>Ends the spawn sequence; the visual calls it when the entity has appeared.</summary>
    void SpawnEnd();

    void StopMovement();

    /// <summary>Sets the point that attacks on this entity aim at.</summary>
    void SetAttackPoint(Transform attackPoint);

    /// <summary>Switches the brain and the scene object on or off.</summary>
    bool Enabled { set; }

    T? GetEffect<T>() where T : class;

    /// <summary>Kills at once, through the normal death sequence.</summary>
    void ForceKill();
}

namespace Wardkeep.Game.Battle;

/// <summary>The part of an entity that walks the road.</summary>
public interface IMovement
{
    event Action<bool>? MoveStateChanged;

    bool ReachedPathEnd { get; }
    float RemainingDistance { get; }
    bool IsMoving { get; }
    float MoveSpeed { get; set; }
    WalkAlignment WalkAlignment { get; set; }

    /// <summary>How far before the goal the walk ends.</summary>
    float AttackOffset { get; set; }

    /// <summary>The flying height.</summary>
    float TargetVerticalOffset { get; set; }

    void Pause();

    void FollowPath();

    void Die_Uninit();

    void RegisterComponents();

    void SpawnEnd();
}

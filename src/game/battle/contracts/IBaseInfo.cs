namespace Wardkeep.Game.Battle;

/// <summary>The events and the readable state of a battle entity.</summary>
public interface IBaseInfo
{
    event Action<ITarget>? DieStartEvent;

    /// <summary>Carries the hit points lost, negative for a heal.</summary>
    event Action<float>? TakeDamageEvent;
    event Action<IAttacker, ITarget>? AttackEvent;
    event Action<IAttacker, ITarget[]>? SplitAttackEvent;
    event Action? SpawnStartEvent;
    event Action<IBaseControl>? SpawnEndEvent;
    event Action<IBaseControl>? UnitSpawnedEvent;
    event Action<bool>? MoveStateChanged;
    event Action<AIStatesEnum, AIStatesEnum>? AiStateChanged;
    event Action? EvadeEvent;

    /// <summary>Carries the damage of the critical hit.</summary>
    event Action<int>? CritEvent;

    float HP { get; }
    float MaxHP { get; }
    bool IsMoving { get; }
    int Side { get; }
    float RangeOfView { get; }
    float DPS { get; }
    IAI? MyAI { get; }
    IAttackerInfo? MyAttackerInfo { get; }
    ITarget? MyTarget { get; }
    IMovement? MyMovement { get; }
}

namespace Wardkeep.Game.Presentation;

/// <summary>What to do when a flight or a beam ends; by default nothing. It carries its attack, so a shot needs no closure.</summary>
public readonly struct Completion
{
    private readonly Action<Vector3>? onLanding;
    private readonly HitHandler? onHit;
    private readonly IAttacker? attacker;
    private readonly ITarget? target;

    public Completion(Action<Vector3> onLanding) => this.onLanding = onLanding;

    public Completion(HitHandler onHit, IAttacker attacker, ITarget target) =>
        (this.onHit, this.attacker, this.target) = (onHit, attacker, target);

    /// <summary>Deals the attack's damage, with any splash around the point reached.</summary>
    public static Completion HitAtPoint(IAttacker attacker, ITarget target) =>
        new(static (point, attacker, target) => attacker.Attack(target, point), attacker, target);

    /// <summary>Deals the attack's damage wherever the target is.</summary>
    public static Completion Hit(IAttacker attacker, ITarget target) =>
        new(static (_, attacker, target) => attacker.Attack(target, null), attacker, target);

    public void Run(Vector3 point)
    {
        onLanding?.Invoke(point);
        onHit?.Invoke(point, attacker!, target!);
    }
}

namespace Wardkeep.Game.Presentation;

/// <summary>Applies an attack that has arrived at a point.</summary>
public delegate void HitHandler(Vector3 point, IAttacker attacker, ITarget target);

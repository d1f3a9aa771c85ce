namespace Wardkeep.Game.Battle;

/// <summary>Kills every monster that enters the trigger on its object, such as one that has strayed under the ground.</summary>
public sealed class EnemyKiller : Component
{
    protected override void OnCreate() => Owner.Require<Collider>().Entered += static other => other.Owner.Get<UnitTarget>()?.ForceKill();
}

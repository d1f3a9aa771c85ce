namespace Wardkeep.Game.Presentation;

/// <summary>A giant that throws its children down the road at the end of its death clip.</summary>
public abstract class ThrowingUnitVisual : UnitVisual
{
    internal const float ThrowSpeed = 20;
    internal const float ThrowHeight = 12;
    private static readonly WalkAlignment[] Lanes = [WalkAlignment.Center, WalkAlignment.Right, WalkAlignment.Left];

    /// <summary>The children land one pushback nearer the castle, and one more for each full row of three.</summary>
    protected void ThrowChildren(float pushback)
    {
        if (myBase is not TitanBase { SpawnChildrenOnDeath: true } titan)
            return;

        var count = titan.Children.Length;
        var road = GoalTracker.ClosestPointOnPath(Transform.Position);
        var (nearest, towardsPortal) = (road[0], road[1]);
        var middle = nearest - towardsPortal * pushback * (count / Lanes.Length + 1);
        var sideways = Vector3.Cross(towardsPortal, Vector3.UnitY).Direction();
        foreach (var child in Enumerable.Range(0, count))
        {
            var lane = Lanes[child % Lanes.Length];
            var landing = new Completion(point => titan.SpawnUnit(point, child, lane));
            Effects.ShootProjectile(
                Transform, middle + sideways * (int)lane, ThrowSpeed, landing, TowerType.Fire1, byCurve: true, height: ThrowHeight);
        }
    }
}

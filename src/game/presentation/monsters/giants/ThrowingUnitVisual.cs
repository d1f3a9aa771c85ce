namespace Wardkeep.Game.Presentation;

/// <summary>A giant that throws its children down the road at the end of its death clip.</summary>
public abstract class ThrowingUnitVisual : UnitVisual
{
    internal const float ThrowSpeed = 20;
    internal const float ThrowHeight = 12;
    private static readonly WalkAlignment[] Lanes = [WalkAlignment.Center, WalkAlignment.Right, WalkAlignment.Left];

    /// <summary>Where thrown children come down: across the road, so far nearer the castle than their parent.</summary>
    public static IEnumerable<(Vector3 Point, WalkAlignment Lane)> Landings(Vector3 parent, float distance, int count)
    {
        var road = GoalTracker.ClosestPointOnPath(parent);
        var (nearest, towardsPortal) = (road[0], road[1]);
        var sideways = Vector3.Cross(towardsPortal, Vector3.UnitY).Direction();
        return Enumerable.Range(0, count).Select(child => Lanes[child % Lanes.Length])
            .Select(lane => (nearest - towardsPortal * distance + sideways * (int)lane, lane));
    }

    /// <summary>The children land one pushback nearer the castle, and one more for each full row of three.</summary>
    protected void ThrowChildren(float pushback)
    {
        if (myBase is not TitanBase { SpawnChildrenOnDeath: true } titan)
            return;

        var count = titan.Children.Length;
        foreach (var (child, (spot, lane)) in Landings(Transform.Position, pushback * (count / Lanes.Length + 1), count).Index())
        {
            var landing = new Completion(point => titan.SpawnUnit(point, child, lane));
            Effects.ShootProjectile(Transform, spot, ThrowSpeed, landing, TowerType.Fire1, byCurve: true, height: ThrowHeight);
        }
    }
}

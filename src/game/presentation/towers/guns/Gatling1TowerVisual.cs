namespace Wardkeep.Game.Presentation;

/// <summary>A gun whose drum turns by one barrel with every shot.</summary>
public sealed class Gatling1TowerVisual : TowerVisual
{
    private const int FullTurn = 360;

    private readonly Glide drum;
    private readonly int angleToRotate;
    private int currentAngleToRotate;

    public Gatling1TowerVisual(Transform barrel, int barrelsCount)
    {
        drum = AddGlide(Vector3.Zero, angles => barrel.LocalAngles = angles);
        angleToRotate = barrelsCount == 0 ? 0 : FullTurn / barrelsCount;
    }

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        ShootOnce(attackPoint, attacker, target);

        // The drum only ever turns forwards, also across the full turn.
        if (drum.Value.Z > currentAngleToRotate)
            drum.Set(drum.Value - Vector3.UnitZ * FullTurn);

        drum.To(Vector3.UnitZ * currentAngleToRotate, TimeLeft(attacker));
        currentAngleToRotate = (currentAngleToRotate + angleToRotate) % FullTurn;
    }
}

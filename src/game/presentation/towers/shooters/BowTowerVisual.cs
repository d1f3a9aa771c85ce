namespace Wardkeep.Game.Presentation;

/// <summary>A crossbow: the string jumps forward with the shot and is drawn back in five steps.</summary>
public abstract class BowTowerVisual : TowerVisual
{
    /// <summary>How far ahead of its drawn place the middle of a loosed string is.</summary>
    public const float StringTravel = 1.3f;

    private const int DrawSteps = 5;
    private const float LongestDrawStep = 0.05f;

    /// <summary>Takes one step of a shot. The string is a line whose point 1 is its middle.</summary>
    protected float? LooseAndDraw(TowerShot shot, Transform muzzle, StrokeRenderer bowstring)
    {
        bowstring.Points[1] = bowstring.Points[1] with { Z = StringTravel * (1 - shot.Step / (DrawSteps - 1f)) };
        if (shot.Step == 0)
        {
            ShootOnce(muzzle, shot.Attacker, shot.Target);
            shot.Beat = MathF.Min(TimeLeft(shot.Attacker) / DrawSteps, LongestDrawStep);
        }

        return shot.Step < DrawSteps - 1 ? shot.Beat : Done;
    }
}

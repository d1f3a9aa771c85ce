namespace Wardkeep.Game.LevelGen;

/// <summary>The hit points that a wave or a battle should cost the castle, within a tolerance, and those that it did cost.</summary>
public readonly record struct LossReport(float Target, float Tolerance, float Reached)
{
    public float Miss => MathF.Abs(Reached - Target);
    public bool IsOnTarget => Miss <= Tolerance;
    public bool IsTooHard => Reached > Target;
}

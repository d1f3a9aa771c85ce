namespace Wardkeep.Game.UI;

/// <summary>Makes the gift on the daily button rattle now and then while a reward is waiting in it.</summary>
public sealed class DailyButtonAnimator : Component
{
    private const double Period = 2;
    private const float RattleSeconds = 0.8f;
    private const float Swings = 3;
    private const float SwingDegrees = 14;
    private const float Swell = 0.12f;

    public bool hasnewreward;

    protected override void OnFrame()
    {
        var share = hasnewreward ? MathF.Min((float)(Clock.Now % Period) / RattleSeconds, 1) : 0;
        var strength = MathF.Sin(share * MathF.PI);
        Transform.LocalRotation = Rotation.Around(Vector3.UnitZ, strength * SwingDegrees * MathF.Sin(share * Swings * MathF.Tau));
        Transform.LocalScale = new Vector3(1 + strength * Swell);
    }
}

namespace Wardkeep.Game.UI;

/// <summary>Flares up behind the castle's bar at every wound, since the gate itself is often out of sight.</summary>
public sealed class CastleAlarm(CastleTarget castle, Widget glow) : Component
{
    private const float FadeSeconds = 0.7f;

    private float lastHp;

    protected override void OnFrame()
    {
        glow.Alpha = castle.HP < lastHp ? 1 : MathF.Max(0, glow.Alpha - Clock.RealDelta / FadeSeconds);
        lastHp = castle.HP;
    }
}

/*
 * The hit that crosses HpPercentage makes Action stop the knight, raise its shield and cut its
 * damage; after EndureTime, WalkOnAfterEnduring lowers the shield and sends it on.
 */
namespace Wardkeep.Game.Battle;

/// <summary>An ice knight that, once wounded, shelters behind its shield and comes out tougher still.</summary>
public sealed class IceGuardianM : TakeDamageAction
{
    public float EndureInitialResist { get; init; }
    public float EndureFinishedResist { get; init; }
    public float EndureTime { get; init; }
    public string effectSound { get; init; } = "";

    protected override void Action()
    {
        Sound.PlayAt(effectSound, Transform.Position);
        Endure(true);
        ScaleDamageTaken(DamageLeftBy(EndureInitialResist, Level));
        StartRoutine(WalkOnAfterEnduring());
        IsBrainOn = false;
    }

    private IEnumerator<Wait> WalkOnAfterEnduring()
    {
        yield return Wait.Seconds(EndureTime);
        Endure(false);
        WalkOn();
        // Multiplies the first factor instead of replacing it: 0.5 and then 0.8 let 0.4 through.
        ScaleDamageTaken(DamageLeftBy(EndureFinishedResist, Level));
    }
}

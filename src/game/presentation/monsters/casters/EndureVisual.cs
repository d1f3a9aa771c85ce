/*
 * Mirrors the defending state into an animator flag and drops the charge effect when the pose
 * ends.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A monster that can stand in a defending pose.</summary>
public class EndureVisual : UnitVisual
{
    private const string endureKey = "Defend";

    public SceneObject? chargeEffect { get; set; }

    public void Endure(bool val)
    {
        animator?.SetFlag(endureKey, val);
        if (val)
            return;

        chargeEffect?.Active = false;
        chargeEffect = null;
    }

    protected override void OnDieStartEvent(ITarget target)
    {
        // Dying ends the pose first, so flag and effect do not outlast it.
        Endure(false);
        base.OnDieStartEvent(target);
    }
}

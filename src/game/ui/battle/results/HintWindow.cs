namespace Wardkeep.Game.UI;

/// <summary>Advice shown before the defeat panel. Its button wakes after a moment, so that a hasty click does not skip it.</summary>
public abstract class HintWindow : Component
{
    public required Button buttonToActivate;
    public float activateDelay = 1.5f;

    public void Hide()
    {
        SetButtonEnabled(false);
        Owner.Active = false;
    }

    protected void Open()
    {
        Owner.Active = true;
        StartRoutine(ActivateButton());
    }

    private IEnumerator<Wait> ActivateButton()
    {
        yield return Wait.RealSeconds(activateDelay);
        SetButtonEnabled(true);
    }

    private void SetButtonEnabled(bool enabled)
    {
        buttonToActivate.IsEnabled = enabled;
        buttonToActivate.Owner.Require<Sprite>().Grey = !enabled;
    }
}

namespace Wardkeep.Game.UI;

/// <summary>The yes/no dialog that any screen can raise through the event bus. A new question replaces an open one.</summary>
public sealed class ConfirmPanel : FadingPanel
{
    private Action? confirmAction;
    private string confirmSound = "UpgradeTowerUpgraded";

    public required Label message;

    public void Init(string text, Action? confirmAction, string confirmSound)
    {
        this.confirmAction = confirmAction;
        this.confirmSound = confirmSound;
        message.Text = text;
        Show(true);
    }

    public void HideWithConfirm()
    {
        Messenger.Broadcast(GameEvents.TutorialProgressed, MessengerMode.DONT_REQUIRE_LISTENER);
        Sound.Play(confirmSound);
        confirmAction?.Invoke();
        confirmAction = null;
        Hide(true);
    }

    protected override void OnCreate() => Messenger<string, Action, string>.AddListener(GameEvents.ShowConfirmWindow, Init);

    protected override void OnTearDown() => Messenger<string, Action, string>.RemoveListener(GameEvents.ShowConfirmWindow, Init);
}

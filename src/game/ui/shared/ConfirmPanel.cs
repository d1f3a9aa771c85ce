namespace Wardkeep.Game.UI;

/// <summary>The yes/no dialog that any screen can raise through the event bus. A new question replaces an open one.</summary>
public sealed class ConfirmPanel : FadingPanel
{
    private Action? confirmAction;
    private string confirmSound = "UpgradeTowerUpgraded";

    public required Label message;

    /// <summary>
    /// A question is put and not yet answered. It holds from the frame in which the question is asked, whose fade has not
    /// yet made it visible, so that whatever closes the panel below can take the question with it.
    /// </summary>
    public bool IsAsking { get; private set; }

    public void Init(string text, Action? confirmAction, string confirmSound)
    {
        this.confirmAction = confirmAction;
        this.confirmSound = confirmSound;
        message.Text = text;
        Show(true);
    }

    public override void Show(bool withAnimation)
    {
        IsAsking |= withAnimation;
        base.Show(withAnimation);
    }

    public override void Hide(bool withAnimation)
    {
        IsAsking = false;
        base.Hide(withAnimation);
    }

    public void HideWithConfirm()
    {
        // Answered, so that a panel which the answer closes does not withdraw the question a second time.
        IsAsking = false;
        Messenger.Broadcast(GameEvents.TutorialProgressed, MessengerMode.DONT_REQUIRE_LISTENER);
        Sound.Play(confirmSound);
        confirmAction?.Invoke();
        confirmAction = null;
        Hide(true);
    }

    protected override void OnCreate() => Messenger<string, Action, string>.AddListener(GameEvents.ShowConfirmWindow, Init);

    protected override void OnTearDown() => Messenger<string, Action, string>.RemoveListener(GameEvents.ShowConfirmWindow, Init);
}

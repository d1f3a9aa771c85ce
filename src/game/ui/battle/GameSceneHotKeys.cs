/*
 * Polls the controls each frame and passes presses to the battle controller and the next-wave
 * button, so a pause by key also counts in the hidden sequence.
 */
namespace Wardkeep.Game.UI;

/// <summary>The battle's keys, which do what the buttons on screen do.</summary>
public sealed class GameSceneHotKeys : Component
{
    public required GameSceneUIController GameSceneUIController;
    public required NextWaveButton NextWaveButton;

    protected override void OnFrame()
    {
        // PrepareScreen sets IsReady after hiding the windows; before that, the menu could read as
        // open.
        if (!GameSceneUIController.IsReady)
            return;

        if (Controls.WasPressed(Controls.Cancel))
            ToggleMenu();
        if (Controls.WasPressed(Controls.Pause))
            GameSceneUIController.OnPauseButtonClick();
        // Submit calls a wave just while its button shows.
        if (Controls.WasPressed(Controls.Submit) && NextWaveButton.Owner.Active)
            NextWaveButton.OnButtonClick();
        if (Controls.WasPressed(Key.Z))
            GameSceneUIController.ResetAnchors();
    }

    private void ToggleMenu()
    {
        if (GameSceneUIController.menuWindow.Owner.Active)
            GameSceneUIController.OnCloseMenuButtonClick();
        else
            GameSceneUIController.OnMenuButtonClick();
    }
}

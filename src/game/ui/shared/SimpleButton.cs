namespace Wardkeep.Game.UI;

/// <summary>The game's button: it shrinks while pressed and clicks aloud, and leaves its sprite and tint to its screen.</summary>
public sealed class SimpleButton : Button
{
    private const float PressedScale = 0.9f;

    /// <summary>
    /// Static, hence shared by all these buttons: a click raised from inside another click's
    /// handlers is dropped.
    /// </summary>
    private static bool isHandlingClick;

    public bool PlaySound = true;
    public string sound = "Button Click";
    public bool NeedToScaleOnClick = true;

    public override void OnClick()
    {
        if (isHandlingClick || !IsEnabled)
            return;

        isHandlingClick = true;
        try
        {
            base.OnClick();
        }
        finally
        {
            // Reset even when a handler throws, or no button would respond again. The exception
            // still skips the sound below.
            isHandlingClick = false;
        }

        if (PlaySound && sound.Length > 0)
            Sound.Play(sound);
    }

    protected override void ShowState(ButtonState state)
    {
        var face = Owner.Get<Widget>();
        if (face is not (Sprite or PictureView))
            return;

        // A PictureView shrinks even with NeedToScaleOnClick off; a Sprite obeys the flag.
        var shrinks = state == ButtonState.Pressed && (NeedToScaleOnClick || face is PictureView);
        Transform.LocalScale = new Vector3(shrinks ? PressedScale : 1);
    }
}

namespace Wardkeep.Game.Services;

/// <summary>A phone's offers on the desktop: the installed apps are a setting, and toasts are drawn in the window.</summary>
public sealed class LocalPhone : Component, IPhoneHost
{
    private const float ToastSeconds = 4;
    private const float FadeSeconds = 0.4f;

    public required Widget ToastFrame;
    public required Label ToastText;

    public bool CanLaunch(string packageName) => GameSettings.Current.InstalledPackages.Contains(packageName);

    public void ShowToast(string text)
    {
        ToastText.Text = text;
        StopRoutines();
        StartRoutine(Present());
    }

    // A routine and not a tween, because a change of scene stops every tween and would leave the toast standing.
    private IEnumerator<Wait> Present()
    {
        ToastFrame.Owner.Active = true;
        for (float time = 0; time < ToastSeconds; time += Clock.RealDelta)
        {
            ToastFrame.Alpha = Scalar.ClampShare(MathF.Min(time, ToastSeconds - time) / FadeSeconds);
            yield return Wait.NextFrame;
        }

        ToastFrame.Owner.Active = false;
    }
}

namespace Wardkeep.Game.Foundation;

/// <summary>Tells the player that their saved progress could not be read, and where its damaged copies were set aside.</summary>
public sealed class LostProgressNotice : Component
{
    public const string Term = "Loading/Progress_lost";

    public required SceneObject Window;
    public required Label Text;

    public void OnContinueClick() => Window.Active = false;

    // The copies are set aside by the start that found them, so the next start has nothing to tell and the notice comes once.
    protected override void OnFirstFrame()
    {
        if (World.Current.Preferences.Store.LostCopies is not { Count: > 0 } copies)
            return;

        Text.Text = string.Join('\n', [Localization.Get(Term), .. copies]);
        Window.Active = true;
    }
}

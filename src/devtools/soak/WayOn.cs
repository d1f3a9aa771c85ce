namespace Wardkeep.DevTools.Soak;

/// <summary>A player who wants to get on, and shows with clicks on the real controls that the game is not stuck.</summary>
public sealed class WayOn(Session session)
{
    private const int Patience = 800;
    private const float SecondsPerTry = 0.3f;
    private const float SecondsPerTryInBattle = 5;

    // The controls that lead to each aim, nearest first.
    private static readonly string[] ToNextScene = ["Confirm", "Continue", "MainMenu", "Restart", "Start", "Menu"];
    private static readonly string[] ToEndOfBattle = ["Resume", "Close", "Collect", "Cancel", "NextWave", "BuildCrossbow1"];

    private readonly Hands hands = new(session);

    private bool IsBattleOver => session.Game.IsShown("WinPanel") || session.Game.IsShown("LosePanel");

    /// <exception cref="SoakFault">The scene cannot be left, or the next one never gets past the loading view.</exception>
    public void LeaveScene()
    {
        var scene = session.Scene;
        Pursue("leave the scene", ToNextScene, SecondsPerTry, () => session.Scene != scene && !session.Game.IsShown("LoadingView"));
    }

    /// <exception cref="SoakFault">A battle is under way that can be neither won nor lost.</exception>
    public void FinishBattle()
    {
        var battle = session.Battle;
        Pursue("finish the battle", ToEndOfBattle, SecondsPerTryInBattle, () => battle is null || session.Battle != battle || IsBattleOver);
    }

    private static bool IsOpen(Control control) =>
        control.Widget.Owner.GetInParents<IClickable>()?.State is not (null or ClickableState.Unavailiable);

    private void Pursue(string aim, string[] favourites, float secondsPerTry, Func<bool> isReached)
    {
        session.Note($"try to {aim}");
        for (var tries = 0; !isReached(); tries++)
        {
            if (tries == Patience)
            {
                var inReach = Control.Find().Where(control => control.IsInReach);
                throw new SoakFault($"No way on: could not {aim}. Speed {Clock.Scale}, in reach: {string.Join(", ", inReach)}.");
            }

            if (NextControl(favourites) is { } control)
                hands.Click(control);
            else
                hands.ClickPlace();
            session.Wait(secondsPerTry);
        }
    }

    /// <summary>Sometimes any control, or none, since a lesson may ask for anything.</summary>
    private Control? NextControl(string[] favourites)
    {
        if (session.OneIn(4))
            return session.OneIn(2) ? null : AnyControl();

        return favourites.Select(name => hands.PickControl(control => control.Name == name)).FirstOrDefault(found => found is not null)
            ?? hands.PickControl(LeadsOn)
            ?? AnyControl();
    }

    /// <summary>Giving up is no way to finish a battle.</summary>
    private Control? AnyControl() => hands.PickControl(control => control.Name is not ("Restart" or "MainMenu"));

    /// <summary>In a battle the pause is lifted; in the menu the way leads back to the column, and from there to an open mission.</summary>
    private bool LeadsOn(Control control)
    {
        if (session.Battle is { } battle)
            return control.Name == "Pause" && battle.IsPause;

        return control.Screen == nameof(MissionsPanel)
            ? IsOpen(control)
            : control.Name == "Back" || control.Widget.Owner.Parent?.Name == "Missions";
    }
}

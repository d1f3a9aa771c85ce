namespace Wardkeep.DevTools.Soak;

/// <summary>A player who wants to get on, and shows by real clicks alone that the game is not stuck.</summary>
public sealed class WayOn(Session session)
{
    private const int Patience = 600;
    private const float SecondsPerTry = 0.3f;
    private const float RunningSeconds = 2;

    /// <summary>The controls that lead to another scene, nearest first.</summary>
    private static readonly string[] ToNextScene = ["Confirm", "Continue", "MainMenu", "Restart", "Start", "Menu"];
    private static readonly string[] ToRunningBattle = ["Resume", "Close", "Collect"];

    private readonly Hands hands = new(session);

    /// <exception cref="SoakFault">A battle's time cannot be set going, or the scene cannot be left.</exception>
    public void Prove()
    {
        var scene = session.Scene;
        Pursue("get past the loading view", [], () => !LoadingScript.Link.IsLoading && !session.Game.IsShown("LoadingView"));
        if (session.Battle is not null)
        {
            var start = Clock.Now;
            Pursue("set the battle going", ToRunningBattle, () => Clock.Now > start + RunningSeconds || IsBattleOver || session.Scene != scene);
        }

        Pursue("leave the scene", ToNextScene, () => session.Scene != scene && !LoadingScript.Link.IsLoading);
    }

    private bool IsBattleOver => session.Game.CanClick("Restart") && !session.Game.IsShown("Resume");

    private void Pursue(string aim, string[] favourites, Func<bool> isReached)
    {
        session.Note($"try to {aim}");
        for (var tries = 0; !isReached(); tries++)
        {
            if (tries == Patience)
                throw new SoakFault($"No way on: {Patience} tries did not {aim}. In reach: {string.Join(", ", InReach())}.");

            if (NextControl(favourites) is { } control)
                hands.Click(control);
            else
                hands.ClickPlace();
            session.Wait(SecondsPerTry);
        }
    }

    private static IEnumerable<Control> InReach() => Control.Find().Where(control => control.IsInReach);

    private Control? NextControl(string[] favourites)
    {
        var favourite = favourites.Select(name => hands.PickControl(control => control.Name == name)).FirstOrDefault(found => found is not null);
        if (session.OneIn(4))
            return session.OneIn(2) ? null : hands.PickControl(_ => true);

        return favourite ?? hands.PickControl(LeadsOn) ?? hands.PickControl(_ => true);
    }

    /// <summary>In a battle the pause is lifted; in the menu the way leads back to the column, and from there to the missions.</summary>
    private bool LeadsOn(Control control) => session.Battle is { } battle
        ? control.Name == "Pause" && battle.IsPause
        : control.Widget.Owner.GetInParents<MissionsPanel>() is not null
            ? control.Name != "Back"
            : control.Name == "Back" || control.Widget.Owner.Parent?.Name == "Missions";
}

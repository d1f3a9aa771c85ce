namespace Wardkeep.DevTools.Hosting;

// What the scenes are made of, for the checks of the content.
public sealed partial class TestGame
{
    /// <summary>The components of that type in the scene that is loaded, in play or not.</summary>
    public List<T> FindAll<T>() where T : class => World.Root.GetAllInChildren<T>(evenInactive: true);

    /// <summary>Launches the game and collects the components of that type from the menu and from a battle.</summary>
    public List<T> AllOfBothScenes<T>() where T : class =>
        [.. LaunchAsVeteran(missionsWon: 1).EnterMenu().FindAll<T>(), .. EnterBattle(mission: 1).FindAll<T>()];
}

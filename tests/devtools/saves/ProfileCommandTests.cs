using Wardkeep.DevTools.Saves;

namespace Wardkeep.Tests.DevTools;

public sealed class ProfileCommandTests
{
    [Fact]
    public void The_game_starts_with_the_progress_that_the_command_wrote()
    {
        using var game = new TestGame();

        Assert.Equal(0, Profile("--won", "7", "--all-towers"));
        Assert.Equal(1, Profile("--won", "99"));
        Assert.Equal((7, 1), (game.Restart().Profile.GetCountCompliteMissions, game.Profile.TowerLevel(TowerType.Earth3)));

        Assert.Equal(0, Profile("--clear"));
        Assert.Equal((0, 0), (game.Restart().Profile.GetCountCompliteMissions, game.Profile.TowerLevel(TowerType.Earth3)));

        int Profile(params string[] options) => ProfileCommand.Create().Parse([game.Folder, .. options]).Invoke();
    }
}

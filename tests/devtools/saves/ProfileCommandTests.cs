/*
 * Checks the profile command by letting it write into a test game's folder and restarting the game
 * to see what it loads. The second test plays a real campaign up to the same number of wins and
 * compares what both players own, so the command has to keep pace with what the scripted player
 * earns and buys.
 */
using Wardkeep.DevTools.Playthrough;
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
        // The restart stands first in the tuple, so both values come from the reloaded profile.
        // Seven wins also show that the refused --won 99 left the saved progress alone.
        Assert.Equal((7, 1), (game.Restart().Profile.GetCountCompliteMissions, game.Profile.TowerLevel(TowerType.Earth3)));

        Assert.Equal(0, Profile("--clear"));
        Assert.Equal((0, 0), (game.Restart().Profile.GetCountCompliteMissions, game.Profile.TowerLevel(TowerType.Earth3)));

        int Profile(params string[] options) => ProfileCommand.Create().Parse([game.Folder, .. options]).Invoke();
    }

    [Fact]
    public void A_player_who_has_won_missions_owns_what_the_scripted_player_had_bought_when_the_campaign_got_that_far()
    {
        const int Wins = 20;
        using var campaign = new TestGame();
        // The campaign is played only as the loop asks for its next step, so the empty body drives
        // it and TakeWhile ends it at the twentieth win.
        foreach (var _ in Playthroughs.Campaign(campaign.Launch()).TakeWhile(_ => campaign.Profile.GetCountCompliteMissions < Wins)) { }
        var played = Holdings(campaign.Profile);
        using var game = new TestGame();

        Assert.Equal(0, ProfileCommand.Create().Parse([game.Folder, "--won", $"{Wins}"]).Invoke());

        Assert.Equal(played, Holdings(game.Restart().Profile));
        Assert.Equal(1, game.Profile.GetCastleUpgradeLevel(CastleUpgrades.CastleUpgradeCenter));
    }

    /// <summary>What a player owns, but for gold and the levels that it buys, which follow the stars of each victory.</summary>
    private static string Holdings(DataHolder profile)
    {
        var towers = Enum.GetValues<TowerType>().Where(type => type != TowerType.Default && profile.UnlockTowerHasTower(type));
        var castle = Enum.GetValues<CastleUpgrades>().Select(branch => $"{branch} {profile.GetCastleUpgradeLevel(branch)}");
        return $"{profile.GetCountCompliteMissions} won, {profile.GetCrystals} crystals, lessons to {Prefs.ReadInt(DataHolder.TUTORIAL_STAGE)}, "
            + $"{profile.PlayerEncyclopediaCount} kinds met; {string.Join(", ", castle)}; {string.Join(", ", towers)}";
    }
}

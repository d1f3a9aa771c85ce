/*
 * Plays the first mission with the scripted player, once acting and once idle, and checks that one
 * seed gives one result down to the last detail. It also checks that the player is held to what a
 * real pointer could reach.
 */
using Wardkeep.Content.Screens;
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.Tests.DevTools;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_first_mission_is_won_by_playing_lost_by_watching_and_the_same_for_the_same_seed()
    {
        var (first, second) = (Playthroughs.Mission(1, seed: 3), Playthroughs.Mission(1, seed: 3));

        Assert.Equal(BattleOutcome.Won, first.Outcome);
        Assert.Equivalent(first, second, strict: true);
        Assert.Equal(BattleOutcome.CastleFell, Playthroughs.Mission(1, seed: 3, idle: true).Outcome);
    }

    [Fact]
    public void The_scripted_player_is_stopped_by_a_build_card_that_something_covers()
    {
        using var game = TestGame.InBattle(mission: 2);
        // A solid group over the whole panel covers the build cards, so Begin must throw and name
        // the group instead of building through it.
        game.Find<BuildTowerPanel>().Owner.Require<Widget>().AddGroup("Smudge").FillingScreen().Solid();

        var fault = Assert.Throws<InvalidOperationException>(() => new ScriptedPlayer(game).Begin());

        Assert.Contains("Smudge", fault.Message);
    }
}

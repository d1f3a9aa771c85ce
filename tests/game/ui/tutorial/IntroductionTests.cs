/*
 * Tests the monster introductions that interrupt a battle. Waves and golden monsters are announced
 * by broadcasting the game's own events, which spares the tests from playing up to them.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class IntroductionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_listed_wave_stops_the_battle_for_its_monster_and_leaves_the_pause_as_it_was(bool wasPaused)
    {
        using var game = TestGame.InBattle(mission: 4);
        var screen = game.Find<GameSceneUIController>();
        if (wasPaused)
            game.Click("Pause");

        Assert.False(StartWave(game, 3).IsShown("Introduction"));
        Assert.Equal("Killer Bee", StartWave(game, 2).TextOf("Introduction/Ribbon"));
        Assert.Equal("KillerBee", screen.tutorialPanel.unitPresenter.Shown);
        Assert.True(screen.timeScaleControl.IsTimeStopped);
        // A click after 0.8 seconds is ignored and one 0.3 seconds later closes the window.
        Assert.True(game.Run(0.8f).Click("Introduction").IsShown("Introduction"));

        game.Run(0.3f).Click("Introduction").Run(0.5f);

        Assert.Equal(wasPaused, screen.IsPause);
        Assert.True(game.CanClick("Menu"));
    }

    [Fact]
    public void The_first_golden_monster_waits_its_turn_and_the_second_is_not_introduced()
    {
        // Zero marks the golden monster as not yet introduced.
        using var game = TestGame.InBattle(mission: 2, arrange: _ => Prefs.Write("tutorial_about_gold_unit", 0));
        StartWave(game, 1);
        Messenger<UnitTypes>.Broadcast(GameEvents.GoldenUnitSpawned, UnitTypes.Spiderling);

        // The golden monster was announced while Spiderling was on show, so it waits until that
        // window is clicked away.
        Assert.Equal("Spiderling", game.Run(1.1f).TextOf("Introduction/Ribbon"));
        Assert.Equal("Golden Monster", game.Click("Introduction").Run(1.1f).TextOf("Introduction/Ribbon"));
        Assert.False(game.Click("Introduction").Find<GameSceneUIController>().IsPause);

        // A different type is used, which shows that the golden introduction is given once and not
        // once per type.
        Messenger<UnitTypes>.Broadcast(GameEvents.GoldenUnitSpawned, UnitTypes.Titan);
        Assert.False(game.Run(1).IsShown("Introduction"));
        Assert.True(game.LoseBattle().Run(0.5f).IsShown("LosePanel/Presenter"));
    }

    /// <summary>
    /// The wave is a zero-based index, and one step lets the game react to the event.
    /// </summary>
    private static TestGame StartWave(TestGame game, int wave)
    {
        Messenger<WaveItem>.Broadcast(GameEvents.WaveSpawnStart, SpawnManager.Link!.Data.WaveList[wave]);
        return game.Step();
    }
}

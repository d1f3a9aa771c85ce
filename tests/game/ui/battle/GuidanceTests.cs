/*
 * Checks the help shown during a battle: the tip for what lies under the mouse, the notice of a
 * pause and the opening hint. The tests change the battle or move the mouse, let a few frames pass
 * and read which widgets show. Several changes happen under a resting mouse, so the tip has to
 * follow the screen and not just the pointer's movements.
 */
namespace Wardkeep.Tests.Game;

public sealed class GuidanceTests
{
    [Fact]
    public void The_mouse_is_told_what_it_rests_on_even_when_that_changes_under_it()
    {
        using var game = TestGame.InBattle();
        var input = game.World.Input;
        var place = game.BuildPlaces[0];
        Assert.True(game.LookAt(place.TowerPosition).Hover(game.PixelOf(place.TowerPosition)).World.Input.PointsAtClickTarget);
        game.Hover(game.PixelOf(place.TowerPosition + new Vector3(0, 0, 4)));
        Assert.False(input.PointsAtClickTarget);

        game.SelectPlace(place).Hover(game.PixelOf(game.Widget("BuildCrossbow1")));
        Assert.Equal(Localization.Get("Towers/Crossbow1_tower_ability"), game.TextOf("Tip"));
        game.Click("BuildCrossbow1").Hover(game.PixelOf(game.Widget("Evolve1"))).Click("Evolve1").Step();
        Assert.Equal(Localization.Get("Tips/Locked"), game.TextOf("Tip"));

        // This closes the tower's panel while the mouse stays put, and the tip must go with it.
        game.Find<GameSceneUIController>().ClearDropArea();
        Assert.False(game.Step().IsShown("Tip"));
    }

    [Fact]
    public void A_tower_built_in_a_pause_shows_its_scaffold_and_ends_the_opening_hint()
    {
        using var game = TestGame.InBattle().Press(Key.Space);
        Assert.True(game.IsShown("PauseNotice") && game.IsShown("OpeningHint"));

        game.BuildTower();
        // The scaffold has to appear within two frames although the clock is all but still. It
        // goes only once the pause ends and the battle's time runs.
        var scaffold = game.Step(2).World.Find("Scaffold")!;
        Assert.True(scaffold.IsInPlay);
        Assert.False(game.IsShown("OpeningHint"));

        game.Press(Key.Space).Run(1.2f);
        Assert.False(scaffold.IsInPlay || game.IsShown("PauseNotice"));
    }

    [Fact]
    public void The_opening_hint_gives_way_to_the_build_window_and_to_every_dialogue_of_the_tutorial()
    {
        using var game = TestGame.InBattle();
        game.SelectPlace(game.BuildPlaces[0]);
        Assert.False(game.IsShown("OpeningHint"));
        // The window closes with nothing built, so the hint has to come back.
        game.Find<GameSceneUIController>().ClearDropArea();
        Assert.True(game.Step().IsShown("OpeningHint"));

        // A fallen castle means the battle is long under way, even with no tower built, and a second chance does not undo that.
        game.LoseBattle().WatchAd("SecondChance").Run(0.5f);
        Assert.False(game.IsShown("OpeningHint") || game.IsShown("LosePanel"));

        // The stage is written during the launch, before the battle is entered, so that the lesson
        // starts from its beginning.
        using var lesson = new TestGame().LaunchAsVeteran(0, _ => Prefs.Write("TUTORIAL_STAGE", 0)).EnterBattle(1).Run(1);
        for (var step = 0; lesson.IsInLesson; step++, lesson.Obey())
        {
            // The bound ends the loop with a message if obeying no longer brings the lesson
            // forward.
            Assert.True(step < 12, "the lesson is stuck");
            // Exactly one of the two must show at each step: either the lesson or build window
            // speaks, or the hint does.
            var isTalking = lesson.IsShown("Tutorial/Message") || lesson.IsShown("BuildWindow");
            Assert.True(isTalking != lesson.IsShown("OpeningHint"), $"the hint at step {step}: {lesson.Tutorial.messageLabel.Text}");
        }
    }
}

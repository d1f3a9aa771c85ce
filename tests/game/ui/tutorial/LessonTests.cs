/*
 * Plays the tutorial lessons through simulated clicks, keys and resizes, and checks which messages
 * appear, which stage is saved, and that nothing a lesson points at is covered. Most tests take a
 * game from AtLesson and loop while IsInLesson holds, inspecting the screen before Obey carries
 * out the current step; StepsRead runs the same loop to list message numbers. TestGame calls act
 * on the game they are called on, so tests often drop the return value. The stage lives in Prefs,
 * where AtLesson writes it and Stage reads it back.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class LessonTests
{
    /// <summary>
    /// Read from Prefs on every access, so an assertion sees what the game has stored by that
    /// moment and not a value remembered from the start of the test.
    /// </summary>
    private static int Stage => Prefs.ReadInt("TUTORIAL_STAGE");

    [Fact]
    public void A_new_player_clicks_through_the_tutorial_both_lessons_and_the_first_dialogue()
    {
        using var game = TestGame.AtFirstStart().Click("Confirm").AwaitScene().Run(1);

        Assert.Equal([100, 101, 102, 103, 105, 106, 107, 108, 109], StepsRead(game, stage: 0));
        Assert.Equal(TowerType.Crossbow2, game.BuildPlaces[0].towerBase!.MyTowerType);
        Assert.NotEmpty(game.Run(2).Find<GlobalEnemyWatcher>().Units);

        // The castle lesson in the menu shares stage 0 with the battle lesson before it; its texts
        // are numbered from 0, those of the battle from 100. Only finishing this one moves the
        // stage to 1.
        Assert.Equal([0, 1, 2, 3, 4, 5], StepsRead(WinAndReturn(game), stage: 0));
        Assert.Equal((1, 1), (Stage, game.Profile.GetCastleUpgradeLevel(CastleUpgrades.CastleUpgradeCenter)));

        Assert.False(Start(game, mission: 2).IsInLesson);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], StepsRead(WinAndReturn(game), stage: 2));
        Assert.Equal((3, true), (Stage, game.Profile.UnlockTowerHasTower(TowerType.Mortar2)));

        // The third victory brings a dialogue instead of a lesson. Its three clicks on the shade
        // must close it, or the menu behind stays out of reach.
        WinAndReturn(Start(game, mission: 3));
        Assert.Equal(Localization.Get("Plot/3_1"), game.TextOf("Speech/Line"));
        Assert.True(game.Choose("PlotPanel/Shade", "PlotPanel/Shade", "PlotPanel/Shade").CanClick("Missions/Face"));
    }

    /// <summary>
    /// Energy is given in prices of one Crossbow1. With nothing of either currency the lesson ends
    /// after message 103, however much there is of the other; with one unit of either, only message
    /// 107 drops out of the full sequence.
    /// </summary>
    [Theory]
    [InlineData(0, 9, new[] { 100, 101, 102, 103 })]
    [InlineData(9, 0, new[] { 100, 101, 102, 103 })]
    [InlineData(1, 9, new[] { 100, 101, 102, 103, 105, 106, 108, 109 })]
    [InlineData(9, 1, new[] { 100, 101, 102, 103, 105, 106, 108, 109 })]
    public void The_tutorial_passes_over_what_the_player_cannot_pay_for(int crossbowsOfEnergy, int souls, int[] steps)
    {
        using var game = AtLesson(missionsWon: 0, stage: 0);
        var purse = game.Find<EnergyGenerator>();
        // AddEnergy and AddSoul are relative, so subtracting the present amount sets an exact one:
        // with a price of 50 and 80 in the purse, one crossbow's worth adds -30 and leaves 50.
        purse.AddEnergy(crossbowsOfEnergy * game.Catalogue.GetTowerCreationCost(TowerType.Crossbow1) - purse.Energy);
        purse.AddSoul(souls - purse.Souls);

        Assert.Equal(steps, StepsRead(game, stage: 0));
        Assert.True(game.CanClick("Menu"));
    }

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 6)]
    [InlineData(2, 2, 7)]
    public void Quitting_at_any_step_never_blocks_the_game(int missionsWon, int stage, int steps)
    {
        // Every quitting point gets a fresh game, so one interrupted lesson cannot influence the
        // next. With 10 steps the lesson is left after 0 to 9 of them.
        for (var quitAfter = 0; quitAfter < steps; quitAfter++)
        {
            using var game = AtLesson(missionsWon, stage);
            for (var step = 0; step < quitAfter; step++)
                game.Obey();

            // Guards the step counts in the test data: a count larger than the lesson's length
            // would otherwise test quitting after the lesson was over.
            Assert.True(game.IsInLesson);
            Prefs.Flush();
            game.Restart().Run(1).FollowLesson();

            Assert.True(game.CanClick(missionsWon == 0 ? "Menu" : "Missions/Face"), $"blocked after step {quitAfter}");
            // The battle lesson leaves the stage at 0, because the castle lesson still needs it. A
            // menu lesson raises it by one, from 0 to 1 or from 2 to 3, even when it was
            // interrupted.
            Assert.Equal(missionsWon == 0 ? 0 : stage + 1, Stage);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_lesson_whose_purchase_is_made_or_too_dear_is_marked_done(int stage, bool isBought)
    {
        // The lambda's game is its own parameter, which hides the outer variable; that one has no
        // value until InMenu returns.
        using var game = TestGame.InMenu(missionsWon: 2, arrange: game =>
        {
            Prefs.Write("TUTORIAL_STAGE", stage);
            if (!isBought)
                game.SetPurse(gold: 0, crystals: 4);
            else if (stage == 0)
                game.Profile.UnlockInfinityUpgrade();
            else
                game.Profile.UnlockTower(TowerType.Mortar2);
        });

        Assert.True(game.CanClick("Missions/Face"));
        // No Obey was called, so the menu itself must have passed over the lesson and stored the
        // next stage.
        Assert.Equal(stage + 1, Stage);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void Stray_keys_clicks_and_resizing_do_not_lead_a_lesson_astray(int missionsWon, int stage)
    {
        using var game = AtLesson(missionsWon, stage);
        for (var step = 0; game.IsInLesson; step++)
        {
            Assert.True(step < 10, "the lesson is stuck");
            // Alternates between a narrow 4:3 window and a very wide one, so each step must lay
            // itself out again after a change of shape.
            game.Resize(step % 2 == 0 ? 1024 : 2560, step % 2 == 0 ? 768 : 1080);
            foreach (var key in (Key[])[Key.Escape, Key.M, Key.T, Key.Space, Key.Enter])
                game.Press(key);

            Assert.False(game.CanClick("Pause") || game.CanClick("Settings/Face"));
            Assert.Empty(LayoutAudit.Faults(game.World));
            // A step without a target has no control to measure or click, so Obey carries it out
            // and the checks below are skipped.
            if (game.Tutorial.Target is not { } control)
            {
                game.Obey();
                continue;
            }

            // The stray click at (300, 700) lies inside both window sizes, so it does reach the
            // game, and the message must still not change.
            var message = game.Tutorial.messageLabel.Text;
            Assert.Equal(message, game.ClickPixel(new Vector2(300, 700)).Run(0.1f).Tutorial.messageLabel.Text);
            Assert.True(game.Tutorial.messageWindow.ScreenBounds.Intersect(control.ScreenBounds).IsEmpty, $"{control.Owner} is covered");

            // An impatient player keeps clicking while the next step is on its way.
            game.ClickPixel(game.World.Interface.ToPixels(control.ScreenBounds.Center));
            // Stops once a target appears, the teaching ends, or the step waits for a click on a
            // collider, which the next pass leaves to Obey. The loop has no limit of its own and
            // relies on ClickPixel to move the game on.
            while (game.Tutorial is { IsTeaching: true, Target: null, awaitColliderClick: false })
                game.ClickPixel(new Vector2(60, 60));

            game.Run(1);
        }

        Assert.False(game.Application.HasQuit);
        Assert.True(game.CanClick(missionsWon == 0 ? "Menu" : "Missions/Face"));
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Lans_and_his_message_leave_in_sight_what_each_step_points_at_and_speaks_of(int width, int height)
    {
        // What the lessons' words are about: the tower panel's choices, the supplies, the titles and the panels that describe, the
        // build window's cards and what it says of the pedestal; but the message that ends the castle lesson speaks of its branches.
        string[] spokenOf =
        [
            "Targeting", "LevelUp", "Evolve1", "Supplies/Flask", "Supplies/Shield", "Ribbon", "UpgradeInfo", "TowerInfo",
            "BuildCrossbow1", "BuildMortar1", "BuildIceCrystal1", "BuildSynergy1", "BuildIon1", "BuildWindow/Description",
        ];
        string[] branches = ["HpUp", "Regen", "Essence", "Reflect", "StartResources", "Towers"];
        // For the message keyed here, these 30 paths, Tree/HpUp1 to Tree/Towers5, replace the
        // general list instead of adding to it.
        var spokenOfByOne = new Dictionary<string, string[]>
        {
            ["Tutorial/Tutorial_0_5"] = [.. branches.SelectMany(branch => Enumerable.Range(1, 5).Select(node => $"Tree/{branch}{node}"))],
        };
        foreach (var (missionsWon, stage) in ((int, int)[])[(0, 0), (1, 0), (2, 2)])
        {
            using var game = AtLesson(missionsWon, stage).Resize(width, height);
            for (var step = 0; game.IsInLesson; step++, game.Obey())
            {
                Assert.True(step < 12, "the lesson is stuck");
                var tutorial = game.Run(0.5f).Tutorial;
                var message = game.IsShown("Tutorial/Message") ? tutorial.messageWindow.ScreenBounds : default;
                // With no match, FirstOrDefault gives a pair whose Value is null, and the general
                // list is used. Testing for an empty message first keeps the text of a hidden one
                // from choosing the branches.
                var words = spokenOfByOne.FirstOrDefault(one => !message.IsEmpty && Says(game, one.Key)).Value ?? spokenOf;
                // The query is lazy and runs in the foreach below; nothing may advance the game in
                // between, or these areas would belong to a later moment than the message and
                // Lans. A missing target becomes a default area that covers nothing.
                var shown = game.FindAll<Widget>()
                    .Where(widget => widget.IsShown && words.Any(path => Names(widget, path)))
                    .Select(widget => (What: widget.Owner.ToString(), Area: widget.ScreenBounds))
                    .Prepend((What: $"{tutorial.Target?.Owner}", Area: tutorial.Target?.ScreenBounds ?? default))
                    .Append((What: "the chosen place", Area: ChosenPlace(game)));

                var lans = new[] { tutorial.leftCharacter, tutorial.rightCharacter }.FirstOrDefault(lans => lans.IsShown)?.ScreenBounds ?? default;
                // Besides not overlapping, a message on show requires one of the two characters to
                // be visible with it.
                Assert.True(Clear(message, lans) && (message.IsEmpty || !lans.IsEmpty), $"Lans at step {step} of stage {stage}: {lans}, the message {message}");
                foreach (var (what, area) in shown)
                    Assert.True(Clear(area, message) && Clear(area, lans), $"{what} {area} is covered at step {step} of stage {stage}, message {message}, Lans {lans}");
            }
        }
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_cards_that_explain_aiming_and_supplies_leave_the_tower_panel_and_the_tower_in_sight(int width, int height)
    {
        string[] panel = ["Block", "Sell", "Targeting", "LevelUp", "Evolve1", "Evolve2", "Flask", "Shield"];
        using var game = AtLesson(missionsWon: 0, stage: 0).Resize(width, height);
        // The tower panel has a control called Targeting too, so the parent's name tells the
        // tutorial's card from it.
        var cards = game.FindAll<Widget>().Where(widget => widget.Owner.Parent?.Name == "Tutorial" && Names(widget, "Targeting")).ToList();
        cards.AddRange(game.FindAll<Widget>().Where(widget => widget.Owner.Parent?.Name == "Tutorial" && Names(widget, "Supplies")));
        Assert.Equal(2, cards.Count);

        var seen = 0;
        for (var step = 0; game.IsInLesson && step < 12; step++, game.Obey())
        {
            if (game.Run(0.5f).FindAll<Widget>().FirstOrDefault(card => cards.Contains(card) && card.IsShown) is not { } shown)
                continue;

            seen++;
            // Parts inside the cards may bear the same names as the panel's controls; IsWithin
            // leaves them out, since a card naturally covers its own contents.
            var controls = game.FindAll<Widget>()
                .Where(widget => widget.IsShown && !cards.Contains(widget) && panel.Contains(widget.Owner.Name) && !IsWithin(widget, cards))
                .Select(widget => (What: widget.Owner.ToString(), Area: widget.ScreenBounds))
                .Append((What: "the chosen place", Area: ChosenPlace(game)));
            foreach (var (what, area) in controls)
                Assert.True(Clear(area, shown.ScreenBounds), $"{shown.Owner} {shown.ScreenBounds} covers {what} {area}");

            // Interface units have their origin at the centre of the screen, so a rectangle of the
            // interface's size around zero is the whole visible area.
            Assert.True(Rect.Around(Vector2.Zero, game.World.Interface.Size).Contains(shown.ScreenBounds), $"{shown.Owner} is off the screen");
        }

        // Without this count the test would pass even if no card ever appeared.
        Assert.Equal(2, seen);
    }

    [Fact]
    public void The_aiming_card_and_the_tower_panel_mark_what_the_tower_aims_at_before_and_after_its_evolution()
    {
        using var game = AtLesson(missionsWon: 0, stage: 0);
        var panel = game.Find<TowerInfoPanel>();
        List<string[]> seen = [];
        for (var step = 0; game.IsInLesson && step < 12; step++, game.Obey())
        {
            if (game.BuildPlaces[0].towerBase is not { } tower)
                continue;

            var aim = $"{tower.Owner.Require<TowerAI>().Targeting}";
            // A hidden panel adds an empty array, which fails below, so the panel must be on show,
            // with exactly one button marked, at every step once the tower stands.
            seen.Add([.. panel.buttons.Where(button => button.IsShown && button.SpriteName == "round_button_active").Select(button => button.Owner.Name)]);
            var card = game.FindAll<Widget>().Single(widget => widget.Owner.Name == "Targeting" && widget.Owner.Parent?.Name == "Tutorial");
            if (card.IsShown)
                seen.Add([.. card.Owner.Children.Where(column => column.Children[0].Require<Sprite>().SpriteName == "round_button_active").Select(column => column.Name)]);

            // Earlier entries are compared with the present aim as well, so the test also requires
            // that evolution leaves the aim unchanged.
            Assert.All(seen, marked => Assert.Equal([aim], marked));
        }

        Assert.Equal(TowerType.Crossbow2, game.BuildPlaces[0].towerBase!.MyTowerType);
    }

    [Fact]
    public void A_click_left_outside_by_a_shrinking_window_does_not_slip_past_the_lesson()
    {
        using var game = AtLesson(missionsWon: 0, stage: 0);
        while (!game.CanClick("Evolve1") || game.Find<GameTutorialPanel>().Target is null)
            game.Obey();

        // The click at x 1275 was within the old window but lies beyond the new width of 1024.
        // Evolve1 must remain clickable afterwards, which shows the step is still waiting.
        game.Screen.Resolution = new Resolution(1024, 768);
        game.ClickPixel(new Vector2(1275, 100));

        Assert.True(game.CanClick("Evolve1"));
    }

    private static bool Clear(Rect one, Rect other) => one.Intersect(other).IsEmpty;

    private static bool IsWithin(Widget widget, List<Widget> cards)
    {
        // Starts from the parent, so a card does not count as being within itself; the caller
        // excludes the cards separately.
        for (var owner = widget.Owner.Parent; owner is not null; owner = owner.Parent)
        {
            if (cards.Any(card => card.Owner == owner))
                return true;
        }

        return false;
    }

    /// <summary>The foot of the chosen pedestal or tower, in the interface's units; none outside a battle or with nothing chosen.</summary>
    private static Rect ChosenPlace(TestGame game)
    {
        const float Foot = 60;
        if (game.FindAll<GameSceneUIController>().FirstOrDefault() is not { selector.Active: true } battle)
            return default;

        // Goes from world position to pixels to interface units, because ScreenBounds, which this
        // is compared with, is in those units.
        return Rect.Around(game.World.Interface.ToUnits(game.PixelOf(battle.selector.Transform.Position)), new Vector2(Foot));
    }

    /// <summary>
    /// A path of two parts, such as Supplies/Flask, must match both the parent's name and the
    /// widget's own; a single name matches under any parent.
    /// </summary>
    private static bool Names(Widget widget, string path) =>
        path.Split('/') is [var parent, var name] ? widget.Owner.Name == name && widget.Owner.Parent?.Name == parent : widget.Owner.Name == path;

    private static TestGame AtLesson(int missionsWon, int stage)
    {
        // The stage is written in the launch callback, before the battle or menu is entered. The
        // caller owns the returned game and must dispose of it.
        var game = new TestGame().LaunchAsVeteran(missionsWon, _ => Prefs.Write("TUTORIAL_STAGE", stage));
        return missionsWon == 0 ? game.EnterBattle(1).Run(1) : game.EnterMenu();
    }

    /// <summary>Follows a lesson, and tells each message on show by the number of its text.</summary>
    private static List<int> StepsRead(TestGame game, int stage)
    {
        List<int> read = [];
        // The cap counts messages read, so a lesson that repeats itself yields 12 entries and
        // fails the comparison instead of running on.
        for (; game.IsInLesson && read.Count < 12; game.Obey())
        {
            // Single throws unless exactly one number fits, so two texts of a stage with the same
            // wording would break this. The range covers menu texts from 0 and battle texts up to
            // 109.
            if (game.IsShown("Tutorial/Message"))
                read.Add(Enumerable.Range(0, 110).Single(step => Says(game, $"Tutorial/Tutorial_{stage}_{step}")));
        }

        return read;
    }

    private static bool Says(TestGame game, string term) => Localization.Has(term) && Localization.Get(term) == game.TextOf("Message/Text");

    /// <summary>
    /// Must be called from the menu, and leaves the game in the battle; WinAndReturn needs a battle
    /// under way and leads back to the menu.
    /// </summary>
    private static TestGame Start(TestGame game, int mission) =>
        game.Choose("Missions/Face", $"Mission{mission}").Click("MissionInfo/Start").AwaitScene().Run(1);

    private static TestGame WinAndReturn(TestGame game) => game.WinBattle().Run(2).Click("WinPanel/Continue").AwaitScene().Run(1.5f);
}

/*
 * Checks how a soak session accounts for what the player gains. As the session steps, a gain in
 * the profile must be explained by a purchase, a reward or a win, or Step and Wait throw a
 * SoakFault. Some tests change the profile directly and expect that fault; others earn gold by
 * playing and clicking, at moments where the gain and its cause are easily missed, and expect
 * none. All start from InMenu.
 */
using Wardkeep.DevTools.Soak;

namespace Wardkeep.Tests.DevTools.Soak;

public sealed class GainCheckTests
{
    [Theory]
    [InlineData("gold")]
    [InlineData("shields")]
    [InlineData("a tower")]
    [InlineData("stars")]
    [InlineData("gold for crystals")]
    public void A_gain_that_no_purchase_reward_or_win_explains_is_a_fault(string gain)
    {
        using var session = InMenu();
        var profile = session.Game.Profile;
        // Spending a crystal does not by itself explain 1000 gold. The last arm serves "stars",
        // completing mission 7 with no battle fought.
        Action grant = gain switch
        {
            "gold" => () => profile.AddGold(1),
            "shields" => () => profile.AddShields(1),
            "a tower" => () => profile.UnlockTower(Enum.GetValues<TowerType>().First(type => type != TowerType.Default && profile.TowerLevel(type) == 0)),
            "gold for crystals" => () =>
            {
                profile.SpendCrystals(1);
                profile.AddGold(1000);
            }
            ,
            _ => () =>
            {
                profile.Mission = session.Game.Catalogue.GetMission(7);
                profile.MissionComplete(3);
            }
            ,
        };

        grant();

        Assert.Contains("with no purchase, reward or win", Assert.Throws<SoakFault>(() => session.Wait(1)).Message);
    }

    [Fact]
    public void A_purchase_and_a_victory_whose_panel_is_closed_at_once_explain_what_they_grant()
    {
        using var session = InMenu();
        var game = session.Game;

        game.Click("Shop/Face").Run(1).Click("gold.1/Buy").Click("TestStore/Buy");
        session.Wait(3);
        // The panel is closed before the session steps again, so the victory has to be recognised
        // without the session ever seeing that panel open.
        game.EnterBattle(6).WinBattle().Click("WinPanel/Continue");
        session.Wait(3);

        Assert.True(game.Profile.GetStarsFromMission(6) > 0);
    }

    [Fact]
    public void A_victory_whose_panel_a_waiting_click_closes_in_the_frame_it_opens_explains_its_gold()
    {
        using var session = InMenu();
        var game = session.Game.EnterBattle(6);
        var gold = game.Profile.GetGold;
        var restart = session.Battle!.winWindow.Owner.GetAllInChildren<Widget>().Single(widget => widget.Owner.Name == "Restart");
        // The pixel is worked out while the panel is still closed, so that the press and release
        // can wait in the input queue before the win and strike in the very frame the panel opens.
        var pixel = game.PixelOf(restart);

        game.World.Input.Post(new InputEvent.PointerDown(InputEvent.Mouse, pixel));
        game.World.Input.Post(new InputEvent.PointerUp(InputEvent.Mouse, pixel));
        game.WinBattle();
        session.Wait(3);

        Assert.True(game.Profile.GetGold > gold);
    }

    [Fact]
    public void An_ad_that_pays_early_in_a_long_wait_explains_its_gold()
    {
        using var session = InMenu();
        var game = session.Game;
        var gold = game.Profile.GetGold;
        game.RunUntil(() => game.CanClick("AdButton")).Click("AdButton").RunUntil(() => game.CanClick("Collect")).Click("Collect");
        session.Step();

        session.Wait(5.5f);

        Assert.True(game.Profile.GetGold > gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_victory_explains_gold_that_comes_after_the_frame_steps_of_a_step_s_last_frame(bool won)
    {
        using var session = InMenu();
        session.Game.EnterBattle(6);
        // Lets the battle settle before the gold is read, so that a later rise can only come from
        // the deed.
        session.Wait(1);
        var gold = session.Game.Profile.GetGold;
        // Both deeds happen at the same late point of a frame and both raise the gold; only the
        // broadcast gives the session a victory to explain it by.
        Action deed = won ? () => Messenger.Broadcast(GameEvents.AllEnemiesKilled) : () => session.Game.Profile.AddGold(150);
        session.Scene.AddChild("Late deed").Add(new LateDeed(deed));

        if (won)
            session.Step();
        else
            Assert.Contains("with no purchase, reward or win", Assert.Throws<SoakFault>(() => session.Step()).Message);

        Assert.True(session.Game.Profile.GetGold > gold);
    }

    /// <summary>
    /// Returns a launched session with five missions won and a fixed seed, already past its first
    /// two seconds. The caller disposes it.
    /// </summary>
    private static Session InMenu()
    {
        var session = new Session(seed: 5, new Tally());
        session.Launch(missionsWon: 5);
        session.Wait(2);
        return session;
    }

    /// <summary>Acts once, late in its first frame, where the last monster's death can fall too.</summary>
    private sealed class LateDeed(Action deed) : Component
    {
        protected override void OnLateFrame()
        {
            deed();
            Destroy();
        }
    }
}

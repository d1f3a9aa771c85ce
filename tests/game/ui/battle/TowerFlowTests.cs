/*
 * Drives the tower buttons of a battle from building to selling, and checks the refusals, the loss
 * of the selection and the bonus text of the build window. xUnit makes a new instance for every
 * test case, so each has a game of its own, which Dispose ends. The tests act through clicks and
 * drags and read the outcome from the widgets, the build place and the purse.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class TowerFlowTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle(mission: 2);

    private EnergyGenerator Purse => game.Find<EnergyGenerator>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tower_is_built_levelled_evolved_and_sold_by_its_buttons()
    {
        // Adding the difference sets the purse exactly: with 650 in hand it adds 350.
        Purse.AddEnergy(1000 - Purse.Energy);
        Purse.AddSoul(5 - Purse.Souls);
        var place = game.BuildPlaces[0];
        var (first, second) = (game.Catalogue.GetBasis(TowerType.Crossbow1)!, game.Catalogue.GetBasis(TowerType.Crossbow2)!);

        game.BuildTower(TowerType.Crossbow1, place);
        // Two steps up from level 1 reach level 3, whose cumulative cost stands at index 2.
        game.Click("Weakest").Click("LevelUp").Click("LevelUp");
        Assert.Equal(
            ("Level 3", $"{1000 - first.TotalCost[2]}", "4"),
            (game.TextOf("Level"), game.TextOf("Purse/Energy"), game.TextOf("Purse/Souls")));

        game.Click("Evolve1").Run(2);
        var evolved = place.towerBase!;
        Assert.Equal((TowerType.Crossbow2, 3, 2), (evolved.MyTowerType, evolved.Level, evolved.Souls));
        Assert.Equal(TargetingStyle.Weakest, evolved.Owner.Require<TowerAI>().Targeting);
        Assert.Equal(["Weakest"], MarkedTargeting());
        // The whole spending, Crossbow1 included, equals Crossbow2's total at index 3; of the 5
        // souls, 2 are in the tower and 3 are left.
        Assert.Equal((1000 - second.TotalCost[3], 3), (Purse.Energy, Purse.Souls));
        Assert.Single(game.World.Find("Towers")!.Children);

        game.Click("Sell");
        // A sale pays back 75% of the total, cut to a whole number, and both souls: a total of 310
        // returns 232, and 3 souls become 5.
        Assert.Equal((1000 - second.TotalCost[3] + (int)(0.75f * second.TotalCost[3]), 5), (Purse.Energy, Purse.Souls));
        Assert.False(place.IsBusy || game.IsShown("TowerPanel"));
    }

    private string[] MarkedTargeting() =>
        [.. Enum.GetNames<TargetingStyle>().Where(style => ((Sprite)game.Widget(style)).SpriteName == "round_button_active")];

    /// <summary>
    /// The first case can pay, so only the lock stops it; the second is short of energy and the
    /// third of a soul.
    /// </summary>
    [Theory]
    [InlineData(TowerType.Ion1, 1000, 1)]
    [InlineData(TowerType.Crossbow1, 1, 1)]
    [InlineData(TowerType.Crossbow1, 1000, 0)]
    public void A_locked_or_unaffordable_tower_turns_grey_and_is_not_built(TowerType type, int energy, int souls)
    {
        // Restarting without the stored towers locks Ion1 again. It must come before the purse is
        // set, since a new battle is entered here.
        game.Restart(() => Prefs.Remove(DataHolder.PLAYER_TOWERS)).EnterBattle(mission: 2);
        game.SelectPlace(game.BuildPlaces[0]);
        Purse.AddEnergy(energy - Purse.Energy);
        Purse.AddSoul(souls - Purse.Souls);

        game.Click($"Build{type}");

        Assert.Equal("upgrade_button_gray", ((Sprite)game.Widget($"Build{type}")).SpriteName);
        Assert.Equal((false, energy, souls), (game.BuildPlaces[0].IsBusy, (int)Purse.Energy, Purse.Souls));
    }

    [Fact]
    public void A_locked_evolution_does_nothing_and_one_without_a_template_leaves_the_old_tower_standing()
    {
        Purse.AddEnergy(1000);
        Purse.AddSoul(5);
        var place = game.BuildPlaces[0];
        var crossbow = game.BuildTower(TowerType.Crossbow1, place);
        var energy = Purse.Energy;

        var templates = game.Catalogue.Towers;
        try
        {
            game.Catalogue.Towers = [];
            game.Click("Evolve1").Step();
        }
        finally
        {
            game.Catalogue.Towers = templates;
        }

        Assert.Equal((crossbow, energy), (place.towerBase, Purse.Energy));
        // The first click evolves the tower to Crossbow2; the second meets a locked evolution and
        // must change nothing.
        Assert.Equal(TowerType.Crossbow2, game.Click("Evolve1").Click("Evolve1").BuildPlaces[0].towerBase!.MyTowerType);
    }

    [Fact]
    public void A_click_on_open_ground_clears_the_selection_and_a_drag_does_not()
    {
        game.BuildTower();
        var ground = game.PixelOf(game.BuildPlaces[0].TowerPosition + new Vector3(-2.6f, 0, 2.6f));

        // The drag back returns the view, so that the same pixel shows open ground for the click
        // below.
        game.Drag(ground, ground + new Vector2(0, 40)).Drag(ground + new Vector2(0, 40), ground);
        Assert.True(game.IsShown("TowerPanel"));

        game.ClickPixel(ground);
        Assert.False(game.IsShown("TowerPanel"));
    }

    [Theory]
    [InlineData(CurrentDropAreaBonus.Damage3, "+30% damage")]
    [InlineData(CurrentDropAreaBonus.Range1, "+10% range")]
    public void The_build_window_names_the_bonus_of_the_place(CurrentDropAreaBonus bonus, string promise)
    {
        game.BuildPlaces[0].Bonus = bonus;

        Assert.Contains(promise, game.SelectPlace(game.BuildPlaces[0]).TextOf("BuildWindow/Description"));
    }

    [Fact]
    public void A_plain_pedestal_boasts_of_no_bonus()
    {
        var plain = game.BuildPlaces.First(place => place.Bonus == CurrentDropAreaBonus.None);
        var grand = game.BuildPlaces.First(place => place.Bonus != CurrentDropAreaBonus.None);

        Assert.Equal(Localization.Get("GameScene/Pedestals_none"), game.SelectPlace(plain).TextOf("BuildWindow/Description"));
        Assert.Contains("%", game.SelectPlace(grand).TextOf("BuildWindow/Description"));
    }
}

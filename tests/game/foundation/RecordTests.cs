/*
 * Checks the arithmetic of the data records: tower and castle prices, rewards, the sums over a
 * level's waves, and the picking of random elements. The records are mostly built by hand with
 * small numbers, so the expected values can be worked out on paper; the tower prices come from the
 * shipped catalogue.
 */
namespace Wardkeep.Tests.Game.Foundation;

public sealed class RecordTests
{
    /// <summary>
    /// The position in the row is the tower's present level: the first price unlocks it, and the
    /// later ones raise it from level 1 upwards.
    /// </summary>
    [Theory]
    [InlineData(TowerType.Mortar1, new[] { 0, 30, 35, 40, 50, 60, 70, 85, 105, 125, 150 })]
    [InlineData(TowerType.Fire3, new[] { 25, 100, 120, 145, 175, 210, 245, 290, 340, 395, 455 })]
    [InlineData(TowerType.Earth2, new[] { 9, 50, 60, 75, 95, 115, 140, 170, 205, 240, 285 })]
    [InlineData(TowerType.Default, new[] { 0, 0 })]
    public void A_tower_costs_crystals_to_unlock_and_then_ever_more_gold(TowerType tower, int[] prices) =>
        Assert.Equal(prices, prices.Select((_, level) => CatalogueFiles.Shipped.GetUpgradeTowerCost(tower, level)));

    [Fact]
    public void Prices_and_rewards_round_down()
    {
        var basis = new Basis { TotalCost = [90, 200] };
        var castle = new CastleUpgradesDatabase { ReflectValue = [0.3f] };

        // Selling returns three quarters of 90, which is 67.5 and becomes 67. Costs are running
        // totals, so the next level takes 200 - 90 = 110, and -1 says that there is none after it.
        Assert.Equal((67, 110, -1), (basis.GetSellCost(0), basis.GetLevelUpCost(0), basis.GetLevelUpCost(1)));
        Assert.Equal(151, new Mission { FirstGold = 101 }.GetGold(3));
        Assert.Equal(
            [10, 50, 55, 60],
            Enumerable.Range(0, 4).Select(level => castle.GetUpgradeCosts(CastleUpgrades.CastleUpgradeCenter, level)));
        Assert.Equal("30%", castle.GetStringValue(CastleUpgrades.CastleUpgradeReflect, 1));
    }

    [Fact]
    public void A_level_sums_up_its_waves()
    {
        var bee = new UnitStats { UnitType = UnitTypes.KillerBee, MinDelay = 1, MaxDelay = 3, Reward = 4 };
        var titan = new UnitStats { UnitType = UnitTypes.Titan, MinDelay = 2, MaxDelay = 6, Reward = 30 };
        var wave = new WaveItem { GoldOnSpawnedFinished = 50, Units = [new(bee, 0), new(titan, 2), new(bee, 8)] };
        var level = new LevelSpawnData { WaveList = [wave, new WaveItem { Units = [new(titan, 0)] }] };

        // The first wave gives 4 + 30 + 4 for its monsters and 50 for finishing, the second 30,
        // which makes 118.
        Assert.Equal((118, 3), (level.CalculateTotalReward(), level.MaxUnitsCountInWave));
        Assert.Equal((0.75f, 2), (wave.CurrentDelaypercentage, wave.GetCountUnitsInWaveByType(UnitTypes.KillerBee)));
        Assert.Equal([UnitTypes.KillerBee, UnitTypes.Titan], level.GetUnitsForWave(0)!);
        Assert.Null(level.GetUnitsForWave(2));
    }

    [Fact]
    public void Picking_every_element_draws_nothing_and_picking_some_repeats_none()
    {
        using var world = new World(seed: 3);
        var next = new Dice(3).Value;
        int[] list = [5, 6, 7, 8];

        Assert.Equal(list, Utilities.GetRandomValues(list, 4));
        // The world and the dice share a seed, so the values match just when the full pick before
        // it drew nothing.
        Assert.Equal(next, Chance.Value);
        // Intersect drops duplicates, so a repeated element would bring the count below 3.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(3, Utilities.GetRandomValues(list, 3).Intersect(list).Count()));
        Assert.Throws<ArgumentOutOfRangeException>(() => Utilities.GetRandomValues(list, 5));
        Assert.Equal(0, Utilities.GetRandomValue(Array.Empty<int>(), canBeNull: true));
    }
}

/*
 * Plays the castle and tower upgrade panels from the purse to the battlefield. Tests set gold,
 * crystals and owned upgrades in the arrange step, buy through the widgets, and then read the
 * profile, the widgets or the towers in the world. Castle nodes and tower unlocks are paid in
 * crystals and tower upgrades in gold. A purchase that asks first needs a click on Yes, while an
 * affordable gold upgrade happens at once, which explains the differing click sequences.
 */
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Game.UI;

public sealed class UpgradeTreeTests
{
    [Fact]
    public void What_a_victory_pays_for_is_in_effect_in_the_next_battle_and_after_a_restart()
    {
        using var game = TestGame.InBattle(mission: 3, arrange: game => game.SetPurse(gold: 1000, crystals: 100));
        // Marks the third mission's dialogue as seen, or it would open over the menu after this
        // victory and take the clicks.
        Prefs.Write("last_plot_shown", 3);
        game.WinBattle();
        game.RunUntil(() => game.CanClick("WinPanel/Continue")).Click("WinPanel/Continue").AwaitScene().Run(1);

        game.Choose("Castle/Face", "Research", "Yes", "HpUp1", "Research", "Yes", "Back");
        // The first Research upgrades Crossbow1, which is selected when the panel opens, and asks
        // nothing. Mortar2 is an unlock and has to be confirmed.
        game.Choose("Towers/Face", "Research", "Mortar1Branch", "Mortar2", "Research", "Yes", "Back");
        game.Choose("Missions/Face", "Mission4").Click("MissionInfo/Start").AwaitScene().Run(1);

        Assert.Equal(15000, game.Find<CastleTarget>().MaxHP);
        Assert.Equal([1], game.Profile.GetNexLevelTowers(TowerType.Mortar1)
            .Where(next => next.TowerType == TowerType.Mortar2).Select(next => next.Level));
        // One upgrade brings the tower to level 2 and adds the bonus once, so the first level
        // counts for nothing extra.
        var damage = game.Catalogue.GetBasis(TowerType.Crossbow1)!.BaseDamage * (1 + game.Catalogue.towerDamageBonusPerTowerLevel);
        Assert.Equal(damage, game.BuildTower(TowerType.Crossbow1).MyAttacker!.Damage, 0.01f);

        var kept = game.Restart().Profile;
        // These values come from the profile as loaded after the restart, so they prove that the
        // purchases were stored.
        Assert.Equal((2, 1), (kept.TowerLevel(TowerType.Crossbow1), kept.TowerLevel(TowerType.Mortar2)));
        Assert.Equal(1, kept.GetCastleUpgradeLevel(CastleUpgrades.CastleUpgradeHpUp));
    }

    [Theory]
    [InlineData(false, 1.0f)]
    [InlineData(true, 1.1f)]
    public void Castle_towers_fight_at_their_base_damage_until_gold_has_upgraded_their_kind(bool upgraded, float share)
    {
        using var game = TestGame.InBattle(mission: 10, arrange: game =>
        {
            game.Profile.UnlockInfinityUpgrade();
            // Without the castle's tower upgrades there would be no active tower to measure.
            Enumerable.Repeat(CastleUpgrades.CastleUpgradeTowers, 3).ToList().ForEach(game.Profile.UnlockUpgrade);
            if (upgraded)
            {
                game.Profile.UpgradeTower(TowerType.Patron1, cost: 0, upgrade: false);
                game.Profile.UpgradeTower(TowerType.Patron1, cost: 0, upgrade: true);
            }
        });

        var towers = game.Castle.towerBasePatron.Where(tower => tower.Owner.Active).ToList();

        // Assert.All passes on an empty list, so this line keeps the next one from proving
        // nothing.
        Assert.NotEmpty(towers);
        Assert.All(towers, tower => Assert.Equal(tower.Basis.BaseDamage * share, tower.MyAttacker!.Damage, 0.01f));
    }

    [Fact]
    public void The_castle_sells_its_centre_first_and_then_each_branch_in_order()
    {
        // The purse of 25 is exact: the centre takes 10, Towers1 takes 10, and 5 remain.
        using var game = TestGame.InMenu(arrange: game => game.SetPurse(gold: 0, crystals: 25)).Hit(Key.C);
        ClickableState StateOf(string node) => game.Widget(node).Owner.Require<CastleUpgradeVisual>().State;

        Assert.False(game.Choose("Towers1").IsShown("Research"));
        // Answering No must leave the purse whole, and the node can still be bought on the next
        // line.
        Assert.Equal(25, game.Choose("Center", "Research", "No").Profile.GetCrystals);
        Assert.False(game.Choose("Research", "Yes").IsShown("Research"));
        Assert.Equal(
            [ClickableState.Upgraded, ClickableState.Avaliable, ClickableState.Unavailiable],
            new[] { "Center", "Towers1", "Towers2" }.Select(StateOf));
        Assert.False(game.Choose("Towers2").IsShown("Research"));
        Assert.Empty(game.World.Root.GetAllInChildren<TowerBase>());

        Assert.Equal("Unlock Battlements 1 for 10 crystals?", game.Choose("Towers1", "Research").TextOf("ConfirmPanel/Message"));
        Assert.Equal("5", game.Choose("Yes").TextOf("TopPanel/Crystals"));
        // The towers stand in the menu's own castle as soon as the branch is bought, with no
        // battle started.
        Assert.NotEmpty(game.World.Root.GetAllInChildren<TowerBase>());
    }

    [Fact]
    public void A_complete_castle_sells_its_centre_again_and_again()
    {
        using var game = TestGame.InMenu(arrange: game =>
        {
            game.Profile.UnlockInfinityUpgrade();
            // The centre is left out because the call above has already dealt with it. With the
            // other branches full, the centre goes on sale again.
            foreach (var branch in Enum.GetValues<CastleUpgrades>().Except([CastleUpgrades.CastleUpgradeCenter]))
                Enumerable.Repeat(branch, 5).ToList().ForEach(game.Profile.UnlockUpgrade);
            game.SetPurse(gold: 0, crystals: 110);
        });

        game.Hit(Key.C).Choose("Research", "Yes", "Research", "Yes");

        // Two purchases take 105 of the 110 crystals. The 5 left cannot pay the next price of 60,
        // so the button is gray.
        Assert.Equal(("Level 3", "60", 5), (game.TextOf("UpgradeInfo/Level"), game.TextOf("Research/Price"), game.Profile.GetCrystals));
        Assert.Equal("upgrade_button_gray", game.SpriteOf("Research"));
    }

    [Fact]
    public void Unlocking_a_tower_opens_its_evolutions_and_gold_adds_to_its_damage()
    {
        using var game = TestGame.InMenu(arrange: game => game.SetPurse(gold: 100_000, crystals: 1000)).Hit(Key.T);
        Assert.DoesNotContain("%", game.TextOf("TowerInfo/Values"));
        // Two levels expressed in percent: a bonus of 0.1 per level would read (+20%).
        var twoLevels = MathF.Round(200 * game.Catalogue.towerDamageBonusPerTowerLevel);
        Assert.Contains($"(+{twoLevels}%)", game.Choose("Research", "Research").TextOf("TowerInfo/Values"));

        Assert.False(game.Choose("Mortar1Branch", "Mortar3").IsShown("Research"));
        game.Choose("Mortar2", "Research", "Yes");

        Assert.Equal("Upgrade", game.TextOf("Research"));
        Assert.Equal("round_blue_bg_big", game.SpriteOf("Mortar3"));
        // The same button reads Upgrade on an owned tower and Unlock on one whose parent is owned.
        Assert.Equal("Unlock", game.Choose("Mortar3").TextOf("Research"));
    }

    [Fact]
    public void Every_tower_can_be_selected_in_its_family()
    {
        using var game = TestGame.InMenu().Hit(Key.T);
        var reached = new List<TowerType>();

        // ToList fixes the set of branches before the first click, so that choosing one cannot
        // disturb the loop.
        foreach (var branch in game.World.Root.GetAllInChildren<TowerBranchVisual>().ToList())
        {
            game.Choose(branch.Owner.Name);
            reached.AddRange(branch.towersInBranch.Where(tower => game.CanClick(tower.Owner.Name)).Select(tower => tower.MyTowerType));
        }

        // Skip(1) drops the lowest enum value, which no branch offers. The comparison is exact, so
        // a tower reached in two families fails just like a missing one.
        Assert.Equal(Enum.GetValues<TowerType>().Skip(1), reached.Order());
    }

    /// <summary>
    /// The centre and Crossbow3 cost crystals, while Crossbow1 is already owned and its upgrade
    /// costs gold.
    /// </summary>
    [Theory]
    [InlineData(Key.C, "Center", false)]
    [InlineData(Key.T, "Crossbow3", false)]
    [InlineData(Key.T, "Crossbow1", true)]
    public void An_empty_purse_is_led_to_the_right_tab_of_the_shop_and_back_to_the_column(Key panel, string item, bool needsGold)
    {
        using var game = TestGame.InMenu(arrange: game => game.SetPurse(gold: 0, crystals: 0));

        game.Hit(panel).Choose(item, "Research");
        Assert.Equal((needsGold, !needsGold), (DiscountStatistic.PlayerNeedsMETALL, DiscountStatistic.PlayerNeedsCrystals));

        var shop = game.Choose("Yes").Find<ShopPanel>();
        // The blue frame marks the tab that is open.
        Assert.Equal("main_frame_blue", (needsGold ? shop.goldTab : shop.crystalTab).border.SpriteName);
        Assert.True(game.Hit(Key.Escape).CanClick("Missions/Face"));
    }

    [Fact]
    public void A_family_not_yet_won_says_how_it_is_won_where_its_button_would_be()
    {
        using var game = TestGame.InMenu(missionsWon: 2);
        // The stored towers are removed during the restart, so the families owned afterwards
        // depend on the two wins.
        game.Restart(() => Prefs.Remove(DataHolder.PLAYER_TOWERS)).Run(seconds: 1).Hit(Key.T);
        foreach (var tower in (string[])["Ion1", "Sky1"])
        {
            Assert.False(game.Choose("Ion1Branch", tower).IsShown("Research"));
            Assert.Equal(Localization.Get("Tips/Not_won"), game.TextOf("TowerInfo/Locked"));
        }

        // Tuple elements are evaluated from left to right, so Crossbow2 is chosen before the
        // second element looks for the note.
        Assert.Equal((true, false), (game.Choose("Crossbow1Branch", "Crossbow2").IsShown("Research"), game.IsShown("TowerInfo/Locked")));
    }

    [Fact]
    public void A_tower_whose_parent_is_not_owned_names_the_parent_where_its_button_would_be()
    {
        using var fonts = new FontLibrary();
        // Real fonts measure the note, because the fit in each language depends on true glyph
        // widths. The library is declared first and is therefore disposed after the game.
        using var game = TestGame.InMenu(arrange: game => game.World.Interface.Measurer = fonts).Hit(Key.T);

        game.Choose("Mortar1Branch", "Mortar3");
        Assert.False(game.IsShown("Research"));
        Assert.Equal("Locked. Unlock the Bombard first.", game.TextOf("TowerInfo/Locked"));
        foreach (var language in Enum.GetNames<LocalizedLanguage>())
        {
            Localization.Language = language;
            // Choosing the tower again writes the note anew in the language just set.
            var note = game.Choose("Mortar3").Widget("TowerInfo/Locked").Caption();
            Assert.Contains(Localization.Get("Towers/Mortar2_tower_title"), note.Text);
            Assert.Null(LayoutAudit.Misfit(note));
        }

        game.Profile.UnlockTower(TowerType.Mortar2);
        Assert.Equal((true, false), (game.Choose("Mortar3").IsShown("Research"), game.IsShown("TowerInfo/Locked")));
    }
}

/*
 * Checks that the player's profile survives restarts, damaged values and a disk that refuses to
 * write, and that it feeds the right numbers into a battle. Most tests start a game in its
 * first-start state, change the profile or write raw text under a preference key, and restart so
 * that the profile is loaded anew. The action given to Restart plants its text before that load.
 * Expected values are compared either through the new profile or as the stored text itself, so a
 * change of key or format fails here.
 */
using static Wardkeep.Game.Foundation.CastleUpgrades;

namespace Wardkeep.Tests.Game.Foundation;

public sealed class ProfileTests
{
    [Fact]
    public void A_first_start_writes_the_profile_in_its_stored_form()
    {
        using var game = TestGame.AtFirstStart();
        // A second store over the same folder reads what has reached the disk, not what the
        // running game holds in memory.
        var disk = new FilePreferenceStore(game.Folder);

        Assert.Equal(
            """{"Items":[{"TowerType":1,"Level":1},{"TowerType":2,"Level":1},{"TowerType":34,"Level":1}]}""",
            disk.Read("PLAYER_TOWERS_KEY"));
        Assert.Equal("""{"Items":[0,0,0,0,0,0]}""", disk.Read("PLAYER_CASTLE_UPGRADES"));
        Assert.Equal("""{"Keys":[1],"Values":[0]}""", disk.Read("PLAYER_MISSIONS_KEY"));
        Assert.Equal("All", disk.Read("PLAYER_LAST_HIT_UNIT_TYPE"));
    }

    [Fact]
    public void Purchases_wins_and_settings_survive_a_kill()
    {
        using var game = TestGame.AtFirstStart();
        var profile = game.Profile;
        profile.AddCrystals(100);
        profile.UnlockInfinityUpgrade();
        profile.UnlockUpgrade(CastleUpgradeReflect);
        profile.UpgradeTower(TowerType.Crossbow3, cost: 5, upgrade: false);
        profile.UpgradeTower(TowerType.Crossbow1, cost: 30, upgrade: true);
        // The price is beyond the player's gold, so the purchase must change neither the gold nor
        // the tower, which stays at level 1.
        profile.UpgradeTower(TowerType.Mortar1, cost: 9999, upgrade: true);
        profile.ChangeMusicState();
        profile.SetQuality(GraphicsQuality.Medium);
        profile.Mission = game.Catalogue.GetMission(1);
        profile.MissionComplete(3);
        // A worse result after a better one must not lower the stars, so mission 1 keeps its 3.
        profile.MissionComplete(2);

        var after = game.Restart().Profile;

        // The one upgrade that could be paid for took 30 gold. Of the 100 crystals added, 5 went
        // on Crossbow3 and 20 on the two castle upgrades, which leaves 75.
        Assert.Equal((after.StartGold - 30, after.StartCrystal + 75), (after.GetGold, after.GetCrystals));
        Assert.Equal("""{"Items":[0,0,0,1,0,0]}""", Prefs.ReadText("PLAYER_CASTLE_UPGRADES"));
        Assert.Equal(
            [2, 1, 1, 1],
            new[] { TowerType.Crossbow1, TowerType.Crossbow3, TowerType.Mortar1, TowerType.IceCrystal1 }.Select(after.TowerLevel));
        Assert.Equal((3, true, false), (after.GetStarsFromMission(1), after.MisionIsAvaliable(2), after.MisionIsAvaliable(3)));
        Assert.Equal((true, false), (Sound.IsMuted(Sound.MusicBus), Sound.IsMuted(Sound.EffectsBus)));
        Assert.Equal((0.75f, false), (game.Screen.RenderScale, game.Screen.FullScreen));
    }

    /// <summary>
    /// The profile before the damage has 777 gold, 3 missions won and Ion1 at level 1, so each row
    /// differs from that in the damaged value at most. Unreadable, overflowing and negative gold
    /// fall back to the starting 100. The last three rows damage values that the summary does not
    /// print, and show that nothing else is lost with them.
    /// </summary>
    [Theory]
    [InlineData("PLAYER_GOLDS_KEY", "lots", "100 gold, 3 won, Ion1 1")]
    [InlineData("PLAYER_GOLDS_KEY", "99999999999", "100 gold, 3 won, Ion1 1")]
    [InlineData("PLAYER_GOLDS_KEY", "-5", "100 gold, 3 won, Ion1 1")]
    [InlineData("PLAYER_MISSIONS_KEY", "null", "777 gold, 0 won, Ion1 1")]
    [InlineData("PLAYER_MISSIONS_KEY", """{"Keys":{"1":3}}""", "777 gold, 0 won, Ion1 1")]
    [InlineData("PLAYER_TOWERS_KEY", """{"Items":[{"TowerType":2""", "777 gold, 3 won, Ion1 0")]
    [InlineData("PLAYER_CASTLE_UPGRADES", """{"Items":"9,9"}""", "777 gold, 3 won, Ion1 1")]
    [InlineData("PLAYER_INFINITY_CASTLE_UPGRADES", "2147483647", "777 gold, 3 won, Ion1 1")]
    [InlineData("PLAYER_LAST_HIT_UNIT_TYPE", "Unicorn", "777 gold, 3 won, Ion1 1")]
    public void One_junk_value_falls_back_alone_and_its_text_is_kept(string key, string junk, string expected)
    {
        using var game = TestGame.AtFirstStart();
        game.Profile.SetCompliteMission(3);
        game.Profile.AddGold(777 - game.Profile.GetGold);

        // The first restart meets the junk and falls back; the second shows that the result still
        // holds at the next start and that the rejected text has not been overwritten.
        var profile = game.Restart(() => Prefs.Write(key, junk)).Restart().Profile;

        Assert.Equal(
            expected, $"{profile.GetGold} gold, {profile.GetCountCompliteMissions} won, Ion1 {profile.TowerLevel(TowerType.Ion1)}");
        Assert.Equal(junk, Prefs.ReadText(key + Prefs.RejectedSuffix));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    /// <summary>
    /// Numbers out of range are pulled to the nearest bound: tower levels to 1 or 99, stars to 0 or
    /// 3, castle levels to 0 or 5. An entry with an unknown tower or a value of the wrong kind is
    /// dropped. When a tower is listed twice the first entry stands, so Crossbow1 keeps level 4 and
    /// not 9.
    /// </summary>
    [Theory]
    [InlineData("PLAYER_TOWERS_KEY", """{"TowerType":7,"Level":100}""", "Crossbow1 4, Ion1 2, Fire1 99")]
    [InlineData("PLAYER_TOWERS_KEY", """{"TowerType":7,"Level":2147483647}""", "Crossbow1 4, Ion1 2, Fire1 99")]
    [InlineData("PLAYER_TOWERS_KEY", """{"TowerType":7,"Level":-3}""", "Crossbow1 4, Ion1 2, Fire1 1")]
    [InlineData("PLAYER_TOWERS_KEY", """{"TowerType":99,"Level":1}""", "Crossbow1 4, Ion1 2, Fire1 0")]
    [InlineData("PLAYER_TOWERS_KEY", """{"TowerType":"Fire1","Level":1}""", "Crossbow1 4, Ion1 2, Fire1 0")]
    [InlineData("PLAYER_TOWERS_KEY", """{"TowerType":1,"Level":9}""", "Crossbow1 4, Ion1 2, Fire1 0")]
    [InlineData("PLAYER_MISSIONS_KEY", "-3", "stars 3, 0, 2, 1")]
    [InlineData("PLAYER_MISSIONS_KEY", "7", "stars 3, 3, 2, 1")]
    [InlineData("PLAYER_MISSIONS_KEY", "\"two\"", "stars 3, 0, 2, 1")]
    [InlineData("PLAYER_CASTLE_UPGRADES", "9", "castle 2,5,0,1,0,4")]
    [InlineData("PLAYER_CASTLE_UPGRADES", "-1", "castle 2,0,0,1,0,4")]
    public void One_junk_entry_is_dropped_or_brought_within_bounds_and_the_rest_of_its_list_kept(string key, string junk, string expected)
    {
        // The junk sits between good entries, so a reader that stops at the first bad one would
        // lose those behind it and fail.
        var lists = new Dictionary<string, string>
        {
            ["PLAYER_TOWERS_KEY"] = $$"""{"Items":[{"TowerType":1,"Level":4},{{junk}},{"TowerType":28,"Level":2}]}""",
            ["PLAYER_MISSIONS_KEY"] = $$"""{"Keys":[1,2,3,4],"Values":[3,{{junk}},2,1]}""",
            ["PLAYER_CASTLE_UPGRADES"] = $$"""{"Items":[2,{{junk}},1,0,0,4]}""",
        };
        using var game = TestGame.AtFirstStart();
        game.Profile.SetCompliteMission(3);

        var profile = game.Restart(() => Prefs.Write(key, lists[key])).Restart().Profile;

        Assert.Equal(expected, key switch
        {
            "PLAYER_TOWERS_KEY" => string.Join(", ", new[] { TowerType.Crossbow1, TowerType.Ion1, TowerType.Fire1 }
                .Select(tower => $"{tower} {profile.TowerLevel(tower)}")),
            "PLAYER_MISSIONS_KEY" => $"stars {string.Join(", ", Enumerable.Range(1, 4).Select(profile.GetStarsFromMission))}",
            _ => $"castle {string.Join(",", Enum.GetValues<CastleUpgrades>()[..6].Select(profile.GetCastleUpgradeLevel))}",
        });
        Assert.Equal(lists[key], Prefs.ReadText(key + Prefs.RejectedSuffix));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    /// <summary>
    /// In the first row mission 3 has no value and counts 0 stars. In the second, mission 2 is
    /// listed with 1 and with 2 stars, and the better result stays.
    /// </summary>
    [Theory]
    [InlineData("""{"Keys":[1,2,3],"Values":[3,2]}""", "stars 3, 2, 0")]
    [InlineData("""{"Keys":[1,2,2],"Values":[3,1,2]}""", "stars 3, 2, 0")]
    public void A_mission_without_one_value_of_its_own_keeps_the_best_that_it_has(string junk, string expected)
    {
        using var game = TestGame.AtFirstStart();

        var profile = game.Restart(() => Prefs.Write("PLAYER_MISSIONS_KEY", junk)).Profile;

        Assert.Equal(expected, $"stars {string.Join(", ", Enumerable.Range(1, 3).Select(profile.GetStarsFromMission))}");
        Assert.Equal(junk, Prefs.ReadText("PLAYER_MISSIONS_KEY" + Prefs.RejectedSuffix));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_told_once_and_tried_again_until_it_lands_with_no_file_damaged()
    {
        using var game = TestGame.InMenu();
        var main = Path.Combine(game.Folder, FilePreferenceStore.FileName);
        var draft = Path.Combine(game.Folder, FilePreferenceStore.BackupName + WholeFile.DraftSuffix);
        var (saved, gold) = (File.ReadAllText(main), game.Profile.GetGold);
        // Writing to this Linux device fails as on a full disk, so the link makes the draft of the
        // backup fail while the main file stays readable and can be compared.
        File.CreateSymbolicLink(draft, "/dev/full");

        game.Profile.AddGold(5);
        Assert.Equal(Localization.Get(DataHolder.CannotSaveTerm), game.Run(0.5f).TextOf("Toast"));
        game.RunUntil(() => !game.IsShown("Toast"));
        game.Profile.AddGold(5);
        // The second change also fails to save, but the player has been told, so six more seconds
        // must pass without another message.
        Assert.False(game.Run(6).IsShown("Toast"));
        Assert.Equal(saved, File.ReadAllText(main));

        File.Delete(draft);
        // With the link gone a later try succeeds without a further change to the profile, and the
        // restart finds both additions of 5.
        Assert.Equal(gold + 10, game.Run(6).Restart().Profile.GetGold);
    }

    [Fact]
    public void Stored_lists_that_lack_the_first_towers_and_the_first_mission_get_them_back()
    {
        using var game = TestGame.AtFirstStart();

        var profile = game.Restart(() =>
        {
            Prefs.Write("PLAYER_TOWERS_KEY", """{"Items":[]}""");
            // Mission 77 is the sole entry, so mission 1 has to be put back by the loading and not
            // found in the list.
            Prefs.Write("PLAYER_MISSIONS_KEY", """{"Keys":[77],"Values":[3]}""");
        }).Profile;

        Assert.Equal((true, true), (profile.CanCreateTower(TowerType.Crossbow1), profile.MisionIsAvaliable(1)));
    }

    /// <summary>The kinds that the introductions of the won missions have shown, as an older profile never counted them.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 4)]
    [InlineData(27, 12)]
    [InlineData(28, 15)]
    [InlineData(35, 26)]
    [InlineData(54, 27)]
    public void A_profile_without_an_encyclopedia_count_gets_the_kinds_met_in_the_missions_that_it_has_won(int won, int met)
    {
        using var game = TestGame.AtFirstStart();
        // With no mission won the range is empty, and the stored lists of keys and values are
        // empty too.
        var missions = Enumerable.Range(1, won).ToList();

        var profile = game.Restart(() =>
        {
            Prefs.Write("PLAYER_MISSIONS_KEY", $$"""{"Keys":[{{string.Join(',', missions)}}],"Values":[{{string.Join(',', missions.Select(_ => 3))}}]}""");
            Prefs.Write("PLAYER_ENCYCLOPEDIA", -1);
        }).Profile;

        Assert.Equal(met, profile.PlayerEncyclopediaCount);
    }

    [Theory]
    [InlineData(0, "0,0,0,0,0,0", 5000, 3, 90)]
    [InlineData(1, "2,0,2,0,3,0", 20000, 7, 225)]
    [InlineData(3, "5,5,5,5,5,5", 35000, 8, 405)]
    public void Castle_upgrades_raise_the_start_of_a_battle(int centre, string branches, int hp, int souls, float energy)
    {
        using var game = TestGame.AtFirstStart().Restart(() =>
        {
            Prefs.Write("PLAYER_INFINITY_CASTLE_UPGRADES", centre);
            Prefs.Write("PLAYER_CASTLE_UPGRADES", $$"""{"Items":[{{branches}}]}""");
        });
        (int, int, float)? announced = null;
        // The start stats are announced in answer to SearchComplete within that same call, so the
        // listener must be in place before it. If nothing is announced the variable stays null and
        // the comparison fails.
        Messenger<GeneratorStartData, CastleData>.AddListener(
            GameEvents.SetStartStats, (start, castle) => { announced = (castle.Hp, start.StartEssence, start.StartEnergy); });
        game.Profile.Mission = new Mission();

        Messenger.Broadcast(GameEvents.SearchComplete);

        Assert.Equal((hp, souls, energy), announced);
    }

    [Theory]
    [InlineData(UnitTypes.Spiderling, true)]
    [InlineData(UnitTypes.Titan, false)]
    public void The_fourth_defeat_in_a_row_earns_a_hint_where_there_is_one_and_a_win_clears_the_record(UnitTypes kind, bool hint)
    {
        using var game = TestGame.AtFirstStart();
        game.Profile.Mission = game.Catalogue.GetMission(2);

        // Five defeats by the same monster are reported in a row. The fourth alone returns true,
        // and just for a kind that has a hint; the fifth returns false again, so the hint is not
        // repeated at once.
        Assert.Equal(
            [false, false, false, hint, false],
            Enumerable.Range(0, 5).Select(_ => game.Profile.LoseWithLastHit(kind, 1, 2, 3)).ToArray());
        // The defeat was reported as level 1, wave 2, id 3. The record takes the id before the
        // wave, hence the named arguments.
        Assert.Equal(
            new LastHitUnitData(kind, UnitLevel: 1, IdInWave: 3, WaveIndex: 2, Mission: 2, 0),
            game.Restart().Profile.GetLastHitUnitData);

        game.Profile.Mission = game.Catalogue.GetMission(2);
        game.Profile.MissionComplete(1);
        Assert.False(game.Profile.HasLastHitUnit);
    }

    [Fact]
    public void The_bonus_code_pays_once_and_a_wrong_press_starts_no_new_attempt()
    {
        using var game = TestGame.AtFirstStart();
        List<int> code = [3, 1, 4, 1, 5, 9, 2, 6, 5, 3, 5, 8, 9, 7, 9];
        var gold = game.Profile.GetGold;

        // This stray 3 opens an attempt, which makes the code's own leading 3 a wrong second
        // press. If that press opened a new attempt, the rest of the code would complete it and
        // pay; since it does not, the gold stays the same.
        game.Profile.MissionClick(3);
        code.ForEach(game.Profile.MissionClick);
        Assert.Equal(gold, game.Profile.GetGold);

        code.ForEach(game.Profile.MissionClick);
        // The receiver is evaluated once, so the game restarts a single time and the whole code
        // goes to the new profile. The total of 10000 for two full entries shows that the payment
        // is remembered on disk.
        code.ForEach(game.Restart().Profile.MissionClick);
        Assert.Equal(gold + 10000, game.Profile.GetGold);
    }
}

/*
 * Follows a random level from its window to the battle: a choice is made, the level is started,
 * and the profile, the catalogue and the spawner are compared with what was chosen and previewed.
 * Other tests cover what survives a restart, what a failed plan leaves untouched, and how the
 * preview picture is painted, which needs no game.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class RandomLevelWindowTests
{
    /// <summary>
    /// The choice is an index used for all four settings: 0, 1 and 2 give 10, 15 and 20 waves and
    /// 60, 100 and 150 energy. The winter rows use 29 wins.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 15, 1.4f, 100, 0.0125f)]
    [InlineData(29, 0, 10, 1.98f, 60, 0.0125f)]
    [InlineData(29, 2, 20, 2.7f, 150, 0.015625f)]
    public void The_choices_make_the_battle_on_the_previewed_road(
        int won, int choice, int waves, float difficulty, int energy, float growth)
    {
        using var game = TestGame.InMenu(won).OpenRandomLevel(choice, choice, choice, choice);
        // The road is read before the start, so that the battle's map can be compared with the one
        // previewed.
        var road = game.Find<RandomLevelInfoWindow>().mapSaver.Line;
        var isWinter = won >= 29;
        Assert.Equal(isWinter, game.IsShown("RandomLevelInfo/Winter/Mark"));

        game.StartRandomLevel(isWinter);

        var (mission, map) = (game.Profile.Mission!, game.Profile.RandomLevelData!);
        // A random mission carries level -1, which no campaign mission uses here.
        Assert.Equal((-1, energy, choice), (mission.Level, (int)mission.StartEnergy, game.Catalogue.SelectedDifficulty));
        Assert.Equal(difficulty, mission.Difficulty, precision: 4);
        Assert.Equal(growth, DataHolder.WaveDiffIncrease, precision: 6);
        Assert.Equal((road, isWinter, map.DropAreData.Count), (map.TerrainLine, map.WinterLevel, game.BuildPlaces.Count));
        Assert.Equal(waves, SpawnManager.Link!.Data.WaveList.Count);
        // Goblins are the winter's monsters, so the check works both ways: a goblin in a summer
        // wave fails as surely as another monster in a winter one.
        Assert.All(SpawnManager.Link.Data.WaveList.SelectMany(wave => wave.Units),
            unit => Assert.Equal(isWinter, $"{unit.Stats.UnitType}".StartsWith("Goblin")));
    }

    [Fact]
    public void Only_the_size_draws_a_new_road_and_the_choices_outlast_a_restart()
    {
        using var game = TestGame.InMenu(missionsWon: 9).OpenRandomLevel();
        var window = game.Find<RandomLevelInfoWindow>();
        var road = window.mapSaver.Line;

        game.Choose("Waves/more", "Waves/more", "Difficulty/less");
        // Same asks for the identical object, so even redrawing an equal road would fail. NotEqual
        // then needs a road with different points.
        Assert.Same(road, window.mapSaver.Line);
        Assert.NotEqual(road, game.Choose("Map_size/less").Find<RandomLevelInfoWindow>().mapSaver.Line);

        game.Restart().Run(1).Choose("Missions/Face", "RandomLevel");
        Assert.Equal(("20", "XS", false), (game.TextOf("Waves/Value"), game.TextOf("Map_size/Value"), game.IsShown("Difficulty/Mark2")));
        // Twenty waves is the last option, so its button for more has turned gray.
        Assert.Equal("round_gray_bg_big", game.SpriteOf("Waves/more"));
    }

    [Fact]
    public void One_seed_gives_one_map_however_long_the_player_thinks()
    {
        // The two games run one after the other. Equal forests mean that three seconds in the
        // window use up none of the random numbers the map is drawn from.
        Assert.Equal(ForestAfter(seconds: 0), ForestAfter(seconds: 3));

        static List<MapDataItem> ForestAfter(float seconds)
        {
            using var game = TestGame.InMenu(missionsWon: 9);
            return game.OpenRandomLevel().Run(seconds).StartRandomLevel().Profile.RandomLevelData!.TreesData;
        }
    }

    [Fact]
    public void A_level_that_cannot_be_planned_leaves_the_profile_alone_and_the_window_usable()
    {
        using var game = TestGame.InMenu(missionsWon: 9).OpenRandomLevel();
        var before = game.Profile.Mission;

        // No monster of the winter is open yet.
        game.Find<RandomLevelInfoWindow>().winterCheck.Value = true;
        game.Choose("RandomLevelInfo/Start");

        Assert.Equal(Localization.Get("MainMenu/Random_failed"), game.Find<LocalPhone>().ToastText.Text);
        // All three fields are compared, since a half-written plan would leave a mission without
        // its map or its waves.
        Assert.Equal((before, null, null), (game.Profile.Mission, game.Profile.RandomLevelData, game.Profile.RandomLevelSpawnData));

        game.Find<RandomLevelInfoWindow>().winterCheck.Value = false;
        var trees = game.StartRandomLevel().Profile.RandomLevelData!.TreesData;
        Assert.Equal(trees.Count, trees.DistinctBy(tree => tree.Position).Count());
    }

    [Fact]
    public void The_preview_clips_an_icon_at_its_edge_and_shows_the_ground_through_black()
    {
        PixelImage ground = new(257, 257), icon = new(4, 4);
        ground.Fill(Color.Green);
        icon.Fill(Color.Black);
        // An icon is centred by starting two pixels before its point. On the road's end at (100,
        // 50), red lands on (98 + 3, 48 + 2) = (101, 50). The place's icon is centred on (0, 40),
        // so its first two columns fall off the picture and red lands on (1, 40).
        icon[3, 2] = Color.Red;
        var sketch = new MapSketch { mapPreviewBg = ground, mapPreviewCastle = icon, mapPreviewDroparea = icon, roadsColor = Color.White };
        MapDataItem place = new() { Position = new Vector3(20, 0, 0) };

        var picture = sketch.DrawTexture(new MapData { TerrainLine = [new(100, 0), new(100, 50)], DropAreData = [place] });

        Assert.Equal([Color.Green, Color.Red, Color.Red], [picture[0, 40], picture[1, 40], picture[101, 50]]);
        // The road is five pixels wide, from 98 to 102 around x = 100.
        Assert.Equal(
            [Color.Green, Color.White, Color.White, Color.Green],
            [picture[97, 9], picture[98, 9], picture[102, 9], picture[103, 9]]);
    }
}

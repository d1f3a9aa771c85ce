using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>Every state of the battle screen. The tests walk through the same states to check their layout.</summary>
public static class BattleScreenShots
{
    public const int Mission = 12;

    /// <summary>Each step starts where the one before it ended.</summary>
    public static IReadOnlyList<(string Name, Action<TestGame> Play)> States { get; } =
    [
        ("opening", game => game.Run(0.5f)),
        ("build", game => game.SelectPlace(game.BuildPlaces[0]).Run(0.3f)),
        ("tower", game => game.Click("BuildCrossbow1").Run(1.5f)),
        ("evolve", EvolveToTheFork),
        ("tip", game => game.Press(Key.Space).Hover(game.PixelOf(game.Widget("Evolve2")))),
        ("folded", game => game.Press(Key.Space).Hover(Vector2.Zero).Click("Fold").Run(1).CallWave().CallWave().Run(6)),
        ("shield", RaiseTheShield),
        ("menu", game => game.Click("Menu")),
        ("resolutions", game => game.Click("Resolution")),
        ("overflow-hint", Overflow),
        ("overflow", game => game.Click("Continue").Run(1)),
        ("hint", game => MeetTheSameVictorAgain(game.Click("Restart").AwaitScene().Run(0.5f).SelectPlace(game.BuildPlaces[0]))),
        ("defeat", game => game.Click("Continue").Step(2)),
        ("second-chance", game => game.WatchAd("SecondChance").Run(0.5f)),
        ("consolation", game => game.LoseBattle(UnitTypes.Fafnir).Run(0.5f)),
        ("victory", game => game.Click("Restart").AwaitScene().Run(0.5f).WoundCastleTo(0.6f).WinBattle().Run(2)),
        ("doubled", game => game.WatchAd("DoubleGold").Run(1)),
    ];

    public static IEnumerable<Tour> All =>
        [new("battle-screen", Take), new("battle-details", TakeDetails), new("battle-places", TakePlaces)];

    private static void Take(Stage stage)
    {
        var game = stage.InBattle(Mission);
        foreach (var (name, play) in States)
        {
            play(game);
            stage.Capture(game, name);
        }
    }

    /// <summary>A plain pedestal, which has no bonus to tell of, and a strip whose waves bring several kinds each.</summary>
    private static void TakeDetails(Stage stage)
    {
        var game = stage.InBattle(mission: 5);
        stage.Capture(game.SelectPlace(game.BuildPlaces.First(place => place.Bonus == CurrentDropAreaBonus.None)).Run(0.3f), "plain");
        game.Click("BuildCrossbow1").CallWave().Run(1.2f);
        stage.Capture(game, "strip");
    }

    /// <summary>
    /// What stands over the build places as a battle opens, pauses and calls its waves; the build window opening aside from a
    /// pedestal chosen where the window usually stands, with no card under the still mouse; and a pedestal chosen through the
    /// castle's bar.
    /// </summary>
    private static void TakePlaces(Stage stage)
    {
        var game = stage.InBattle(mission: 19).Run(0.5f);
        stage.Capture(game, "opening");
        stage.Capture(game.Press(Key.Space).Run(0.3f), "paused");
        var castle = game.Press(Key.Space).Castle.Transform.Position;
        var first = game.BuildPlaces.MinBy(place => Vector3.Distance(place.TowerPosition, castle))!;
        game.ClickWorld(first.TowerPosition).Run(0.3f).Click("BuildCrossbow1").Run(1.5f);
        game.Find<GameSceneUIController>().ClearDropArea();
        stage.Capture(game.Run(0.5f), "waves");

        game = stage.InBattle(mission: 21).Run(0.5f);
        var window = BuildWindowArea(game);
        var (screen, middle) = (game.World.Interface, game.World.Interface.PixelSize / 2);
        var underIt = game.BuildPlaces.MinBy(place => Vector2.Distance(screen.ToUnits(game.PixelOf(place.TowerPosition)), window.Center))!;

        // In a tall window no pedestal may lie there at first, and the player drags one there.
        if (!window.Contains(screen.ToUnits(game.PixelOf(underIt.TowerPosition))))
            game.Drag(middle, middle + screen.ToPixels(window.Center) - game.PixelOf(underIt.TowerPosition)).Run(0.5f);

        var pixel = game.PixelOf(underIt.TowerPosition);
        stage.Capture(game.Hover(pixel).ClickPixel(pixel).Run(1.5f), "tip");

        // A pedestal dragged up to just under the castle's bar, and a tower built on it.
        const float JustUnderTheBar = 0.86f;
        game.Find<GameSceneUIController>().ClearDropArea();
        var size = game.World.Interface.PixelSize;
        var high = game.BuildPlaces.Where(place => place != underIt).MaxBy(place => game.PixelOf(place.TowerPosition).Y)!;
        game.LookAt(high.TowerPosition).Drag(size / 2, new Vector2(size.X / 2, size.Y * JustUnderTheBar)).Run(0.5f);
        stage.Capture(game.ClickWorld(high.TowerPosition).Run(0.3f).Click("BuildCrossbow1").Run(2), "high");

        // Another dragged on under the bar itself, the mouse resting there and then pressing.
        const float UnderTheBar = 0.925f;
        game.Find<GameSceneUIController>().ClearDropArea();
        var next = game.BuildPlaces.Where(place => !place.IsBusy).MaxBy(place => game.PixelOf(place.TowerPosition).Y)!;
        game.LookAt(next.TowerPosition).Drag(size / 2, new Vector2(size.X / 2, size.Y * UnderTheBar)).Run(0.5f);
        var onTheBar = game.PixelOf(next.TowerPosition);
        stage.Capture(game.Hover(onTheBar), "bar");
        stage.Capture(game.ClickPixel(onTheBar).Run(1.5f), "bar-chosen");
    }

    /// <summary>Where the build window opens, in the interface's units, with the camera left where it was.</summary>
    private static Rect BuildWindowArea(TestGame game)
    {
        var eye = Camera.Main!.Transform.Position;
        var area = game.SelectPlace(game.BuildPlaces[0]).Run(0.5f).Widget("BuildWindow").ScreenBounds;
        game.Find<GameSceneUIController>().ClearDropArea();
        Camera.Main.Transform.Position = eye;
        return area;
    }

    private static void EvolveToTheFork(TestGame game)
    {
        var purse = game.Find<EnergyGenerator>();
        purse.AddEnergy(1200);
        purse.AddSoul(4);
        game.Profile.UnlockTower(TowerType.Crossbow3);
        game.Profile.UnlockTower(TowerType.Gatling1);
        game.Click("Evolve1").Click("Evolve1").Run(1.5f).Click("Strongest").Click("LevelUp").Run(0.3f);
    }

    private static void RaiseTheShield(TestGame game)
    {
        game.Profile.AddShields(3);
        game.Find<GameSceneUIController>().ClearDropArea();
        game.WoundCastleTo(0.62f).Click("Shield").Click("Speed").LookAt(game.Castle.Transform.Position).Run(4);
    }

    private static void Overflow(TestGame game)
    {
        // Escape takes back the list of resolutions first, where the screen offers any, and then the menu.
        if (game.IsShown("OpenList/Outside"))
            game.Press(Key.Escape);

        game.Press(Key.Escape);
        Messenger.Broadcast(GameEvents.UnitsOverflow);
        game.RunUntil(() => game.CanClick("Continue"));
    }

    private static void MeetTheSameVictorAgain(TestGame game)
    {
        for (var defeat = 0; defeat < 3; defeat++)
            game.Profile.SetLastHitUnitData(UnitTypes.IceGuardianL, 0, 0, Mission, 0);

        game.LoseBattle(UnitTypes.IceGuardianL).RunUntil(() => game.CanClick("Continue"));
    }
}

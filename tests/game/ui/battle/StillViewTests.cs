/*
 * Plays battles through TestGame and fails if the camera changes position in a frame the player
 * did not cause. Each test hangs a ViewWatch in the game, which compares the camera with the frame
 * before and collects unexplained moves, and the test reads that list at the end. HandsOn must be
 * up while a watched pan or zoom runs, and Doing names the current action for the failure message.
 * OpenGround supplies the pixel from which pans start.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class StillViewTests
{
    /// <summary>Points of the picture, as shares of its width and height, near each of its edges and corners.</summary>
    private static readonly Vector2[] Edges =
    [
        new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.06f, 0.5f), new(0.94f, 0.5f),
        new(0.1f, 0.12f), new(0.9f, 0.12f), new(0.1f, 0.88f), new(0.9f, 0.88f), new(0.5f, 0.5f),
    ];

    [Theory]
    [InlineData(30, 1024, 768)]
    [InlineData(30, 1600, 900)]
    [InlineData(30, 2560, 1080)]
    [InlineData(21, 900, 1200)]
    public void The_view_moves_only_by_the_players_hand_through_a_whole_battle(int mission, int width, int height)
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 29).Resize(width, height).EnterBattle(mission).Run(0.5f);
        var watch = ViewWatch.On(game);
        var (purse, controller) = (game.Find<EnergyGenerator>(), game.Find<GameSceneUIController>());
        var (size, chosen, evolved) = (new Vector2(width, height), 0, 0);
        foreach (var (index, edge) in Edges.Index())
        {
            purse.AddEnergy(5000);
            purse.AddSoul(10);
            controller.ClearDropArea();

            // The player drags a free place towards the edge, and from then on only clicks.
            var place = game.BuildPlaces.Where(free => !free.IsBusy)
                .MinBy(free => Vector2.DistanceSquared(game.PixelOf(free.TowerPosition), edge * size))!;
            var grip = OpenGround(game, size);
            watch.HandsOn = true;
            // The drag is the target pixel less the pixel where the place lies now. At 1600x900
            // the edge (0.5, 0.1) is pixel (800, 90), so a place at (700, 300) needs a drag of
            // (100, -210).
            game.Drag(grip, grip + (edge * size) - game.PixelOf(place.TowerPosition)).Step();
            // Dropped only after Step, so that the watch has taken the panned position as its new
            // base with the hand still on.
            watch.HandsOn = false;

            var pixel = game.PixelOf(place.TowerPosition);
            watch.Doing = $"choosing the place at {pixel}";
            // A pixel off the picture is not clicked, and a place that opens no window is passed
            // over. The count at the end keeps the test from passing on skipped places alone.
            if (!new Rect(0, 0, width, height).Contains(pixel) || !game.ClickPixel(pixel).Run(1).IsShown("BuildWindow"))
                continue;

            chosen++;
            watch.Doing = $"building on the place at {pixel}";
            game.Click("BuildCrossbow1").Run(1.2f);
            watch.Doing = $"levelling and evolving the tower at {pixel}";
            game.Click("LevelUp").Run(0.5f).Click("Strongest").Run(0.5f);
            if (game.CanClick("Evolve1"))
            {
                game.Click("Evolve1").Run(1.2f);
                evolved++;
            }

            watch.Doing = $"selling the tower at {pixel}";
            // Indexes 2, 5 and 8 sell; the towers of the other passes stay and keep their places
            // busy for the later searches.
            if (index % 3 == 2)
                game.Click("Sell").Run(0.5f);

            watch.Doing = "calling a wave, pausing and resuming";
            if (game.CanClick("NextWave"))
                game.Click("NextWave").Run(1);

            game.Click("Pause").Run(1).Click("Pause").Run(1.5f);
        }

        watch.Doing = "zooming with the wheel";
        watch.HandsOn = true;
        game.TurnWheel(size / 2, 2).Run(1);
        watch.HandsOn = false;
        watch.Doing = "watching the battle";
        game.Run(8);

        Assert.True(chosen >= 4, $"Only {chosen} places could be chosen.");
        Assert.True(evolved > 0, "No tower could be evolved.");
        Assert.True(watch.Moves.Count == 0, $"The view moved by itself {watch.Moves.Count} times: {string.Join("; ", watch.Moves.Take(5))}");
    }

    [Theory]
    [InlineData(19, 1600, 900)]
    [InlineData(21, 1024, 768)]
    public void Left_alone_the_view_stays_while_the_next_wave_button_comes_and_goes(int mission, int width, int height)
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 29).Resize(width, height).EnterBattle(mission).Run(0.5f);
        game.BuildTower();
        game.Find<GameSceneUIController>().ClearDropArea();

        // A pedestal dragged under the button is what the view was once moved for.
        var (button, grip) = (game.PixelOf(game.Widget("NextWave")), OpenGround(game, new Vector2(width, height)));
        var other = game.BuildPlaces.First(free => !free.IsBusy);
        game.CallWave().Drag(grip, grip + button - game.PixelOf(other.TowerPosition)).Step();
        // The watch joins after the drag, so HandsOn is not needed here: its first frame has
        // nothing to compare with.
        var (watch, call) = (ViewWatch.On(game), game.Find<NextWaveButton>());
        var (comings, goings, wasOffered) = (0, 0, call.IsOffered);
        for (var frame = 0; frame < 90 * 60; frame++)
        {
            var isOffered = game.Step().World.Input.IsIdle && call.IsOffered;
            (comings, goings) = (comings + (isOffered && !wasOffered ? 1 : 0), goings + (!isOffered && wasOffered ? 1 : 0));
            wasOffered = isOffered;
        }

        // Without a coming and a going, a still camera would prove nothing.
        Assert.True(comings > 0 && goings > 0, $"The button came {comings} times and went {goings} times.");
        Assert.True(watch.Moves.Count == 0, $"The view moved by itself {watch.Moves.Count} times: {string.Join("; ", watch.Moves.Take(5))}");
    }

    /// <summary>A pixel where a press goes to the world, as near the middle of the picture as may be, from which a drag pans.</summary>
    private static Vector2 OpenGround(TestGame game, Vector2 size)
    {
        // Ring 0 is the centre alone; ring r has 8r points on an ellipse that reaches 4% of the
        // size further out each time, up to 36%. At 1600x900 the first point of ring 1 is (864,
        // 450).
        for (var ring = 0; ring < 10; ring++)
        {
            for (var turn = 0; turn < Math.Max(1, 8 * ring); turn++)
            {
                var angle = MathF.Tau * turn / Math.Max(1, 8 * ring);
                var pixel = (size / 2) + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.04f * ring);
                if (game.World.Input.PressTargetAt(pixel) is null)
                    return pixel;
            }
        }

        return size / 2;
    }

    /// <summary>Notes each frame in which the camera moved while the player's hand was off it.</summary>
    private sealed class ViewWatch : Component
    {
        /// <summary>
        /// Null until a main camera has been seen, and again whenever there is none, so the first
        /// frame after a gap does not count as a move.
        /// </summary>
        private Vector3? last;

        public bool HandsOn { get; set; }

        public string Doing { get; set; } = "";

        public List<string> Moves { get; } = [];

        public static ViewWatch On(TestGame game) => game.World.Scenes.Persistent.AddChild("ViewWatch").Add(new ViewWatch());

        protected override void OnLateFrame()
        {
            var eye = Camera.Main?.Transform.Position;
            if (last is { } before && eye is { } now && !HandsOn && Vector3.Distance(before, now) > 0.001f)
                Moves.Add($"{Doing}: {before} to {now}");

            // Updated with the hand on too, or the first hands-off frame would report the whole
            // pan.
            last = eye;
        }
    }
}

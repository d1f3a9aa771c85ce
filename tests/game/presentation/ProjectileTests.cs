/*
 * Fires projectiles, bursts and floating texts through one EffectsVisualManager placed in a bare
 * game world, with no battle around them. Shots report through a completion made by Record, which
 * appends the point and the clock time to landings, and the tests read that list after running the
 * game. The other tests look at which pooled objects are handed out, which texts are showing and
 * what was logged.
 */
namespace Wardkeep.Tests.Game.Presentation;

public sealed class ProjectileTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly EffectsVisualManager effects;
    private readonly List<(Vector3 Point, double Time)> landings = [];

    /// <summary>
    /// The field initialisers run before this body, so the game's world already exists when the
    /// effects are added to it.
    /// </summary>
    public ProjectileTests() => effects = BattleEffects.Add(game.World.Root);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The target is 35 units away and the speed is 35, so a direct flight takes 1 s and the window
    /// from 0.96 to 1.01 leaves little slack. A yaw of 120 degrees launches the shot askew, and its
    /// longer way must show as a later landing.
    /// </summary>
    [Theory]
    [InlineData(TowerType.Crossbow1, 0, 0.96, 1.01)]
    [InlineData(TowerType.Crossbow1, 120, 1.2, 2)]
    [InlineData(TowerType.Rocket1, 120, 1.1, 2)]
    [InlineData(TowerType.Ion1, 0, 0.96, 1.01)] // It has no projectile row, yet its hit must land.
    public void A_straight_shot_lands_once_and_later_when_it_leaves_askew(TowerType type, float yaw, double earliest, double latest)
    {
        var target = game.World.Root.AddChild("Target", new Vector3(0, 0, 35));

        effects.ShootProjectile(Vector3.Zero, Rotation.Yaw(yaw), target.Transform, speed: 35, Record(), type);
        game.Run(3);

        // The 3 s run lasts longer than the latest landing allowed, so a second completion would
        // be caught here too.
        var (point, time) = Assert.Single(landings);
        Assert.Equal(target.Transform.Position, point);
        Assert.InRange(time, earliest, latest);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 6)]
    public void An_arc_peaks_at_half_its_height(float height, float peak)
    {
        var shell = effects.GetProjectileForShoot(TowerType.Mortar1);
        var highest = 0f;

        shell.DoShootCurve(new Vector3(20, 0, 0), speed: 10, Record(), height);
        // The condition also does the measuring: each poll raises highest to the shell's current
        // height. The comparison with 0 holds from the start because highest begins at 0, so the
        // landing alone ends the run.
        game.RunUntil(() => (highest = MathF.Max(highest, shell.Transform.Position.Y)) >= 0 && landings.Count > 0);

        Assert.Equal(peak, highest, tolerance: 0.1f);
    }

    /// <summary>
    /// The target stands 10 units off at speed 10, so after 0.5 s the shot is near 5. If the target
    /// is destroyed, the shot ends there. If it is only inactive, the shot goes on to 10, where the
    /// target last stood in play, and not to 90.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 10)]
    public void A_shot_ends_where_it_is_when_its_target_is_destroyed_and_does_not_follow_one_into_its_pool(bool destroyed,
        float endsAt)
    {
        var target = game.World.Root.AddChild("Target", new Vector3(0, 0, 10));
        effects.ShootProjectile(Vector3.Zero, Quaternion.Identity, target.Transform, speed: 10, Record(), TowerType.Crossbow1);
        game.Run(0.5f);

        // Going inactive before the move is what a return to a pool looks like from outside, so
        // the jump to 90 must not steer the shot.
        target.Active = false;
        target.Transform.Position = new Vector3(0, 0, 90);
        if (destroyed)
            target.DestroyNow();

        game.Run(2);
        Assert.Equal(endsAt, Assert.Single(landings).Point.Z, tolerance: 0.4f);
    }

    [Fact]
    public void Busy_effects_are_not_handed_out_and_spent_ones_are_reused_first()
    {
        Emitter Impact() => effects.SetImpact(Vector3.Zero, Quaternion.Identity, TowerType.Mortar1);
        var (first, second) = (Impact(), Impact());
        Assert.NotSame(first, second);

        game.Run(2);
        // Both bursts are spent by now, and the one handed out first must come back first.
        Assert.Same(first, Impact());
    }

    [Fact]
    public void An_effect_given_back_early_is_not_taken_from_its_next_user_by_the_old_timer()
    {
        var effect = effects.ShowEffect(UnitTypes.BearWarrior, Vector3.Zero, timeToAutoCollect: 1);
        effects.CollectEffect(effect);

        // The same instance goes to a second user while the first timer of 1 s would still be
        // running. It must stay active at 2.9 s, and by 3.1 s the second timer must have put it
        // back under the manager's owner.
        Assert.Same(effect,
            effects.AddEffect(UnitTypes.BearWarrior, game.World.Root.AddChild("Bear").Transform, timeToAutoCollect: 3));
        game.Run(2.9f);
        Assert.True(effect.Active);
        game.Run(0.2f);
        Assert.Equal((false, effects.Owner), (effect.Active, effect.Parent));
    }

    [Fact]
    public void Texts_float_up_once_for_each_word_and_are_then_free()
    {
        var monster = game.World.Root.AddChild("Monster");
        IEnumerable<string> Shown() => effects.Owner.GetAllInChildren<TextRenderer>().Select(text => text.Text);

        Array.ForEach(["Burn", "Dodge", "Dodge"], word => effects.ShowCrit(monster, word));
        Array.ForEach([25, 0, -3], value => effects.ShowRevenueForUnit(Vector3.Zero, value));
        // The second "Dodge" is dropped because that word is already floating over this monster.
        // Amounts get a plus sign only above zero, so 0 and -3 appear as they are.
        Assert.Equal(["Burn", "Dodge", "+25", "0", "-3"], Shown());

        game.Run(1.1f);
        Assert.Equal(["Burn", "Dodge"], Shown());
        game.Run(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Texts_that_float_up_at_one_place_keep_clear_of_one_another_all_the_way()
    {
        var monster = game.World.Root.AddChild("Monster", new Vector3(10, 0, 10));
        List<string> overlaps = [];

        effects.ShowCrit(monster, "Critical");
        effects.ShowRevenueForUnit(monster.Transform.Position, 4);
        effects.ShowRevenueForUnit(monster.Transform.Position + new Vector3(1, 0, 0), 7);
        for (var frame = 0; frame < 50; frame++)
        {
            // This word joins 0.3 s later, at 0.05 s a frame, when the first three texts are
            // already on their way up.
            if (frame == 6)
                effects.ShowCrit(monster, "Burn");

            var texts = effects.Owner.GetAllInChildren<TextRenderer>().Where(text => text.Owner.IsInPlay && text.Text != "").ToList();
            // Skipping past the current index compares each pair once and no text with itself.
            foreach (var (one, other) in texts.SelectMany((one, index) => texts.Skip(index + 1).Select(other => (one, other))))
            {
                var (a, b) = (one.Transform.Position, other.Transform.Position);
                // Texts collide when their heights differ by less than half the sum of their
                // sizes: two texts 1 unit tall need at least 1 unit between them. Sideways
                // distance is not considered, so texts side by side count as well.
                if (MathF.Abs(a.Y - b.Y) < (one.Height + other.Height) / 2)
                    overlaps.Add($"\"{one.Text}\" and \"{other.Text}\" at frame {frame}, {a.Y:0.00} and {b.Y:0.00}");
            }

            game.Run(0.05f);
        }

        Assert.Empty(overlaps);
    }

    [Fact]
    public void A_missing_row_or_sound_is_logged_once_and_skipped()
    {
        for (var time = 0; time < 2; time++)
        {
            effects.SetImpact(Vector3.Zero, Quaternion.Identity, TowerType.Default);
            Sound.PlayAt("Nothing", Vector3.Zero);
        }

        // Two different faults are each provoked twice, so four calls must leave two errors.
        Assert.Equal(2, game.Step().Logged.Count(line => line.Level == LogLevel.Error));
    }

    /// <summary>
    /// The time is read when the completion fires, not when it is made, so it is the moment of
    /// landing.
    /// </summary>
    private Completion Record() => new(point => landings.Add((point, Clock.Now)));
}

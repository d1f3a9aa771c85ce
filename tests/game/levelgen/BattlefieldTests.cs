/*
 * Checks how a map becomes a battlefield: the objects placed from a record, the look of the
 * season, the road a monster walks, and the faults reported in a broken map file. Maps are read
 * from disk, made by the generator or written by hand, then entered through EnterBattleOn or
 * handed to MapCheck. Map lines count in grid cells of half a unit, while objects stand in world
 * units, so expected positions are often half the cell numbers.
 */
using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.Game.LevelGen;

public sealed class BattlefieldTests
{
    [Fact]
    public void A_record_becomes_the_battlefield_and_unknown_objects_are_skipped()
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0);
        var map = MapFile.Read(DataFolder.PathOf("maps/28.map"));
        // One name that the scenery does not know stands before one that it does, so the loader
        // must skip the first and go on. A tree's scale comes before its position here, and the
        // default rotation must come out as no turn.
        map.TreesData = [new("Dragon", Vector3.One, default, default), new("Pine", new Vector3(2), new Vector3(3, 1.5f, 4), default)];

        var loader = game.EnterBattleOn(map).Find<MapLoader>();

        var tree = Assert.Single(loader.treeTransform!.Owner.Children);
        var (pose, pine) = (tree.Transform, Scenery.Winter.Single(template => template.Name == "Pine").Prototype);
        Assert.Equal((new Vector3(3, 1.5f, 4), new Vector3(2), Quaternion.Identity), (pose.Position, pose.Scale, pose.Rotation));
        Assert.Same(pine.Require<MeshRenderer>().Mesh, tree.Require<MeshRenderer>().Mesh);
        Assert.Equal(Enumerable.Range(1, map.DropAreData.Count), loader.Owner.GetAllInChildren<DropArea>().Select(place => place.Id));
        Assert.Equal(map.Portal.Position, game.Find<SpawnManager>().Transform.Position);
        // The line is measured in cells and the path in world units, two cells to a unit.
        Assert.Equal(MapGrid.Length(map.TerrainLine) / 2f, GoalTracker.FullPathLength, 0.01f);
        Assert.Equal(new Color(0.69f, 0.886f, 1), Lighting.Current.AmbientHorizon);
        Assert.Same(SeasonLooks.WinterGround, loader.runTime!.Chunks!.Data.Layers);
        Assert.False(game.Find<Terrain>().Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_castle_yard_lies_under_the_same_season_as_the_ground_around_it(bool winter)
    {
        using var game = new TestGame(seed: 3).LaunchAsVeteran(missionsWon: 0);
        var generator = RandomMaps.CreateGenerator();
        // The season is set between the two steps of the generation, so that the map finished by
        // CreateOther already carries it.
        generator.CreatePathAndDropAreas(1).WinterLevel = winter;
        var castle = game.EnterBattleOn(generator.CreateOther()).Find<CastleTarget>().Owner;

        // Between the keep and the walls, in the model's own measures, where nothing stands but the yard.
        Vector3[] yard = [new(-2.4f, 0, 2.2f), new(0, 0, 2.2f), new(2.4f, 0, 2.2f), new(-2.7f, 0, -1), new(2.7f, 0, -1)];
        var seen = yard.Select(spot => TopColour(castle.Find("Body")!, spot)).ToList();

        // Snow is near white with a cold cast; grass is green above all.
        Assert.All(seen, colour => Assert.True(
            winter ? MathF.Min(colour.R, MathF.Min(colour.G, colour.B)) > 0.85f && colour.B >= colour.R : colour.G > colour.R && colour.G > colour.B,
            $"The yard shows {colour} in {(winter ? "winter" : "summer")}."));
    }

    /// <summary>The colour of the highest face of the castle's shown meshes straight above a spot in the body's space.</summary>
    private static Color TopColour(SceneObject body, Vector3 spot)
    {
        // Each mesh is taken from its own space to the world and from there into the body's space,
        // so that the spot can be compared with parts that have transforms of their own.
        Matrix4x4.Invert(body.Transform.Matrix, out var toBody);
        var (top, colour) = (float.NegativeInfinity, Color.Black);
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>())
        {
            var (mesh, toSpot) = (renderer.Mesh!, renderer.Owner.Transform.Matrix * toBody);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
                var (pa, pb, pc) = (Vector3.Transform(a.Position, toSpot), Vector3.Transform(b.Position, toSpot), Vector3.Transform(c.Position, toSpot));
                var area = Cross(pb - pa, pc - pa);
                // A face that is upright or has no area covers no ground from above, and dividing
                // by its area would give useless weights.
                if (MathF.Abs(area) < 1e-6f)
                    continue;

                // These are the weights of the second and third corner at the spot. With corners
                // at (0, 0), (2, 0) and (0, 2) the area is 4, and the spot (0.5, 0.5) gets 0.25
                // for both. A face wound the other way gives the same weights, as the signs
                // cancel.
                var (u, v) = (Cross(spot - pa, pc - pa) / area, Cross(pb - pa, spot - pa) / area);
                var height = pa.Y + u * (pb.Y - pa.Y) + v * (pc.Y - pa.Y);
                // A negative weight or a sum above 1 puts the spot outside the face; of those that
                // cover it the highest wins.
                if (u < 0 || v < 0 || u + v > 1 || height <= top)
                    continue;

                top = height;
                // Mixing two corners by half and the third by a third gives the plain mean of the
                // three colours.
                colour = Color.Lerp(Color.Lerp(a.Color, b.Color, 0.5f), c.Color, 1 / 3f);
            }
        }

        // If no face covers the spot the colour is still black, which fails the check for snow and
        // the one for grass.
        return colour;
    }

    /// <summary>The turn from one offset to another as seen from above.</summary>
    private static float Cross(Vector3 from, Vector3 to) => (from.X * to.Z) - (from.Z * to.X);

    [Fact]
    public void A_ranged_monster_walks_past_the_castle_and_strikes_only_from_before_its_gate()
    {
        using var game = new TestGame().LaunchAsVeteran(missionsWon: 0);
        var generator = RandomMaps.CreateGenerator();

        // The first stretch passes nine units from the castle, which is well within the longest reach.
        generator.Line = [new(100, 60), new(100, 140), new(118, 140), new(118, 100)];
        var castle = game.EnterBattleOn(generator.Create()).Find<CastleTarget>();
        var stats = game.Catalogue.Units.MaxBy(unit => unit.AttackOffset)!;
        var monster = game.PutMonster(stats.UnitType, MapGrid.ToWorld(generator.Line[0]));

        // A stun beside the castle makes the monster take up its path anew from there.
        game.RunUntil(() => monster.Transform.Position.X >= 50);
        // The monster is at x 50 on the first stretch, level with the castle and nine units from
        // it.
        monster.MyAI!.Enabled = false;
        monster.MyAI.Enabled = true;
        game.RunUntil(() => castle.HP < castle.MaxHP, seconds: 120);

        // The reach must exceed nine units, or the first stretch would prove nothing, and must fit
        // the last stretch, which runs 20 units from x 70 to x 50.
        Assert.InRange(stats.AttackOffset, 9.5f, 20);
        // The road ends at cell 118, 100, which is x 50, z 59 in the world. The monster comes from
        // higher x, so it must stop at its full reach on that side.
        Assert.Equal(0, Vector3.Distance(new Vector3(50 + stats.AttackOffset, 0, 59), monster.Transform.Position.WithY(0)), 0.1f);
    }

    [Theory]
    [InlineData("road 10,10", "road has 1 entry, but it needs at least 2")]
    [InlineData("road 10,10 50,60", "diagonally")]
    [InlineData("road 10,10 10,257", "entry 2 of road is 10, 257, but each of them must be from 0 to 256")]
    [InlineData("road 10,10 10,90 20,90 20,10", "touches itself")]
    [InlineData("[trees]\nShrubbery 0 0 0 0 1", "'Shrubbery', which is not a model of the scenery")]
    [InlineData("[places]\nPlaceNone 20 1.5 6 0 1", "stands on the road")]
    [InlineData("[trees]\nOak 50 1.5 9 0 1", "stands in the castle")]
    [InlineData("[trees]\nOak 50 1,5 9 0 1", "03.map:6: '1,5' is not a number")]
    public void A_broken_map_file_is_reported(string lines, string problem)
    {
        using var game = new TestGame();
        var path = Path.Combine(game.Folder, MapFile.NameOf(3));
        // A case's own road takes the place of the usual one, since a map gives its road once.
        var road = lines.StartsWith("road", StringComparison.Ordinal) ? "" : "road 10,10 10,90\n";
        File.WriteAllText(path, "level 3\n" + road + "castle 45 0 5 270 3\nportal 5 0 5 90 1\n"
            + lines + "\n[places]\nPlaceNone 20 1.5 11 0 1");
        var report = "";

        // Some faults stop the reading with an exception and others are found by the check
        // afterwards, so the problem is looked for in whichever text there is.
        var unreadable = Record.Exception(() => report = string.Join('\n', MapCheck.Check(3, MapFile.Read(path))));

        Assert.Contains(problem, unreadable?.Message ?? report);
    }
}

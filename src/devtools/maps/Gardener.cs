namespace Wardkeep.DevTools.Maps;

/// <summary>The last pass over a generated map. Its layers were placed unaware of each other; this removes what is in the way.</summary>
public sealed class Gardener(MapLoader loader)
{
    /// <summary>How far past the camera's bounds the corners of the picture reach, on the far sides and on the near ones.</summary>
    private const float FarOverscan = 18, NearOverscan = 9;

    /// <summary>Distances from the road between which the forest thickens from a few trees to all of them.</summary>
    private const float OpenWithin = 6, DenseFrom = 19;

    private const float PlaceRadius = 2, CrownRadius = 1.7f, TreeHeight = 5, UndergrowthRadius = 0.9f, LanesReach = 1.8f;
    private const float CastleRoom = 11.5f, PortalRoom = 7;

    /// <summary>The share of winter's undergrowth that is left out: on white ground every speck shows.</summary>
    private const float SnowedUnder = 0.4f;

    /// <summary>How far behind its foot a thing hides the ground, for each unit of its height.</summary>
    private static readonly Vector3 Behind = Rotation.Yaw(Battlefield.CameraYaw).Turn(Vector3.UnitZ) * 0.85f;

    private List<GridPoint> Road => loader.terrainLineGenerator!.generatedLine;

    public void Tidy()
    {
        var places = Positions(loader.dropAreTransform);
        Remove(loader.treeTransform, tree => IsOutOfSight(tree.Position) || Hides(tree, places) || Chance.Value > Density(tree.Position));
        Loosen(loader.treeTransform);

        var trees = Positions(loader.treeTransform);
        Remove(loader.grassTransform, plant =>
            IsOutOfSight(plant.Position) || IsInYard(plant.Position) || RoadDistance(plant.Position) < 4
            || (loader.IsWinter && Chance.Value < SnowedUnder)
            || IsNear(places, plant.Position, PlaceRadius + UndergrowthRadius) || IsNear(trees, plant.Position, 1.5f)
            || Chance.Value < Scalar.ShareOf(OpenWithin * 2, DenseFrom * 2, RoadDistance(plant.Position)) * 0.85f);

        Remove(loader.lightTransform, light => IsInYard(light.Position));
        var lights = loader.lightTransform!.Owner.Children.Where(light => light.Get<LightShaft>() is null)
            .Select(light => light.Transform.Position).ToList();
        Remove(loader.angleRoadTransform, corner => IsInYard(corner.Position) || IsNear(lights, corner.Position, 1.6f));
        List<Vector3> obstacles = [.. lights, .. Positions(loader.angleRoadTransform)];
        Remove(loader.wallTransform, wall => IsInYard(wall.Position) || IsNear(obstacles, wall.Position, 1.6f));
    }

    /// <summary>Replaces the trees with stands of the given kinds, each bordering on its neighbours in the list.</summary>
    /// <exception cref="FormatException">A kind is unknown.</exception>
    public void Regroup(string[] kinds)
    {
        const float StandSize = 17, Mingling = 0.2f;
        var templates = Array.ConvertAll(kinds, kind =>
            loader.TryGetPrefab(kind) ?? throw new FormatException($"there is no tree '{kind}'"));
        var forest = loader.treeTransform!.Owner;
        foreach (var tree in forest.Children.ToList())
        {
            var (position, scale) = (tree.Transform.Position, tree.Transform.LocalScale);
            var stand = GroundNoise.Patches(position.X, position.Z, StandSize, ~loader.MapLevel);
            var share = 0.5f + (0.55f * stand) + Chance.Range(-Mingling, Mingling);
            var template = templates[Math.Clamp((int)(share * kinds.Length), 0, kinds.Length - 1)];
            template.Create(position, tree.Transform.Rotation, forest).Transform.LocalScale = scale;
            tree.DestroyNow();
        }
    }

    private bool Hides(Transform tree, List<Vector3> places)
    {
        var crown = CrownRadius * tree.Scale.X;
        for (var height = 0f; height <= TreeHeight; height++)
        {
            var (hidden, radius) = (tree.Position + (Behind * height * tree.Scale.Y), height < TreeHeight ? crown : crown / 3);
            if (IsNear(places, hidden, PlaceRadius + radius) || IsInYard(hidden) || RoadDistance(hidden + Behind) < LanesReach + radius)
                return true;
        }

        return RoadDistance(tree.Position) < 4.5f;
    }

    /// <summary>The share of the trees that stay: few by the road, and with glades further out.</summary>
    private float Density(Vector3 position)
    {
        var glade = GroundNoise.Patches(position.X, position.Z, size: 16, seed: loader.MapLevel);
        return Scalar.Lerp(0.45f, 1.15f, Scalar.ShareOf(OpenWithin, DenseFrom, RoadDistance(position))) + (glade * 0.5f);
    }

    /// <summary>Trees are planted in rows, which must not show.</summary>
    private void Loosen(Transform? parent)
    {
        foreach (var tree in parent!.Owner.Children.Where(tree => RoadDistance(tree.Transform.Position) > 2 * OpenWithin))
            tree.Transform.Position += new Vector3(Chance.Range(-5, 6), 0, Chance.Range(-10, 11)) / 10;
    }

    private bool IsOutOfSight(Vector3 position)
    {
        var (min, max) = MapGrid.Extent(Road);
        Vector3 low = MapGrid.ToWorld(min), high = MapGrid.ToWorld(max);
        return position.X < low.X + loader.LeftDopPoint - FarOverscan || position.Z < low.Z + loader.BotDopPoint - FarOverscan
            || position.X > high.X + loader.RighDopPoint + NearOverscan || position.Z > high.Z + loader.TopDopPoint + NearOverscan;
    }

    private bool IsInYard(Vector3 position) =>
        IsNear([loader.Castle!.Position], position, CastleRoom) || IsNear([loader.Portal!.Position], position, PortalRoom);

    private float RoadDistance(Vector3 position) => MapGrid.DistanceToRoad(Road, position);

    private static bool IsNear(List<Vector3> others, Vector3 position, float distance) =>
        others.Exists(other => (other - position).WithY(0).LengthSquared() < distance * distance);

    private static List<Vector3> Positions(Transform? parent) => [.. parent!.Owner.Children.Select(child => child.Transform.Position)];

    private static void Remove(Transform? parent, Func<Transform, bool> isUnwanted) =>
        parent!.Owner.Children.Where(child => isUnwanted(child.Transform)).ToList().ForEach(child => child.DestroyNow());
}

namespace Wardkeep.DevTools.Playthrough;

/// <summary>The road as a player sizes it up: how much of it a tower would see from a place.</summary>
public sealed class Road
{
    /// <summary>Monsters stop to strike between these distances from the castle.</summary>
    private const int NearestStand = 6, FurthestStand = 11;

    /// <summary>A point for each unit of road, from the castle to the portal.</summary>
    private readonly List<Vector3> marks = [];
    private readonly Dictionary<(DropArea, float), (int Length, float Gate)> views = [];

    public Road(Route fromCastle)
    {
        var points = fromCastle.Points;
        for (var next = 1; next < points.Length; next++)
        {
            for (var mark = points[next - 1]; mark != points[next]; mark = Scalar.Approach(mark, points[next], 1))
                marks.Add(mark);
        }
    }

    public static bool Reaches(DropArea place, float range, Vector3 point) => (point - place.TowerPosition).WithY(0).Length() <= range;

    /// <summary>The length of walked road within range, and the share of the stretch before the gate that is.</summary>
    public (int Length, float Gate) View(DropArea place, float range)
    {
        if (views.TryGetValue((place, range), out var view))
            return view;

        var gate = marks.Take(NearestStand..(FurthestStand + 1)).Average(mark => Reaches(place, range, mark) ? 1f : 0);
        return views[(place, range)] = (marks.Skip(NearestStand).Count(mark => Reaches(place, range, mark)), gate);
    }
}

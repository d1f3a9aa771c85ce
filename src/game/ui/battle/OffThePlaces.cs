namespace Wardkeep.Game.UI;

/// <summary>
/// Keeps a notice that stands over the field off the build places and their towers: of its spots on the screen, it takes
/// the first that covers none of them in view, or else the one that covers fewest pedestals, and then fewest towers' room.
/// The notice lets clicks through, but a pedestal under it would still be lost to sight.
/// </summary>
public sealed class OffThePlaces : Component
{
    private List<DropArea> places = [];

    /// <summary>Its spots, best first: each a point of the screen (see <see cref="Pivots"/>) and a distance from it.</summary>
    public required (Vector2 Point, Vector2 Offset)[] spots;

    protected override void OnLateFrame()
    {
        if (Owner.Get<Widget>() is not { } notice)
            return;

        // The field is built after the interface.
        if (places.Count == 0)
            places = World.Current.Root.GetAllInChildren<DropArea>();

        var screen = World.Current.Interface.Size;
        var best = (Place: Vector2.Zero, Pedestals: int.MaxValue, Rooms: int.MaxValue);
        foreach (var (point, offset) in spots)
        {
            var place = (point - Pivots.Center) * screen + offset;
            var area = Rect.Around(place, notice.Size);
            if (!Rect.Around(Vector2.Zero, screen).Contains(area))
                continue;

            var (onPedestals, inRooms) = Covered(area);
            if (onPedestals < best.Pedestals || (onPedestals == best.Pedestals && inRooms < best.Rooms))
                best = (place, onPedestals, inRooms);

            if (inRooms == 0)
                break;
        }

        // A window too small for every spot leaves the notice where it was.
        if (best.Pedestals < int.MaxValue)
            notice.Position = best.Place;
    }

    /// <summary>How many pedestals, and how many places with the room of their towers, the area meets.</summary>
    private (int Pedestals, int Rooms) Covered(Rect area)
    {
        var covered = (Pedestals: 0, Rooms: 0);
        foreach (var place in places)
        {
            covered.Pedestals += Meets(PlaceArea.PedestalAround(place.TowerPosition), area) ? 1 : 0;
            covered.Rooms += Meets(PlaceArea.Around(place.TowerPosition), area) ? 1 : 0;
        }

        return covered;
    }

    private static bool Meets(Rect one, Rect other) => !one.Intersect(other).IsEmpty;
}

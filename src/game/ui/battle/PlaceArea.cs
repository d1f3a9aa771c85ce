namespace Wardkeep.Game.UI;

/// <summary>Where a build place, with the tower that stands or will stand on it, shows on the screen.</summary>
public static class PlaceArea
{
    /// <summary>How much room a pedestal and the tower on it take around its foot, as shares of the screen's height.</summary>
    private static readonly (float Across, float Below, float Above) Room = (0.16f, 0.08f, 0.16f);

    /// <summary>The pedestal alone, as a share of the screen's height, which is all that an empty place shows.</summary>
    private const float Pedestal = 0.06f;

    /// <summary>Around the foot, in the interface's units; empty without a camera.</summary>
    public static Rect Around(Vector3 foot)
    {
        if (Camera.Main is not { } camera)
            return default;

        var screen = World.Current.Interface;
        return Around(screen.ToUnits(camera.WorldToScreen(foot).AsVector2()), screen.Size.Y);
    }

    private static Rect Around(Vector2 foot, float screenHeight)
    {
        var (across, below, above) = (Room.Across * screenHeight / 2, Room.Below * screenHeight, Room.Above * screenHeight);
        return new Rect(foot.X - across, foot.Y - below, foot.X + across, foot.Y + above);
    }

    /// <summary>Around the pedestal itself, in the interface's units; empty without a camera.</summary>
    public static Rect PedestalAround(Vector3 foot)
    {
        if (Camera.Main is not { } camera)
            return default;

        var screen = World.Current.Interface;
        return Rect.Around(screen.ToUnits(camera.WorldToScreen(foot).AsVector2()), new Vector2(Pedestal * screen.Size.Y));
    }

    /// <summary>Around the foot that the marker of the chosen place stands on; empty while nothing is chosen.</summary>
    public static Rect Chosen(SceneObject? marker) => marker is { Active: true } ? Around(marker.Transform.Position) : default;
}

namespace Wardkeep.Game.UI;

/// <summary>Where the chosen pedestal, with the tower that stands or will stand on it, shows on the screen.</summary>
public static class ChosenPlace
{
    /// <summary>How much room a pedestal and the tower on it take around its foot, as shares of the screen's height.</summary>
    private static readonly (float Across, float Below, float Above) Room = (0.16f, 0.06f, 0.16f);

    /// <summary>Around the foot that the marker stands on, in the interface's units; empty while nothing is chosen.</summary>
    public static Rect Area(SceneObject? marker)
    {
        if (marker is not { Active: true } || Camera.Main is not { } camera)
            return default;

        var screen = World.Current.Interface;
        var foot = screen.ToUnits(camera.WorldToScreen(marker.Transform.Position).AsVector2());
        var (across, below, above) = (Room.Across * screen.Size.Y / 2, Room.Below * screen.Size.Y, Room.Above * screen.Size.Y);
        return new Rect(foot.X - across, foot.Y - below, foot.X + across, foot.Y + above);
    }
}

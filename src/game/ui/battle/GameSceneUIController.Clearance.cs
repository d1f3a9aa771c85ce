namespace Wardkeep.Game.UI;

// Keeping the build places in view out from under the next-wave button.
public sealed partial class GameSceneUIController
{
    private List<Vector3> placeFeet = [];

    /// <summary>
    /// Once the view rests, eases it until no pedestal in view lies under the next-wave button, which takes every press on it
    /// and would leave the place out of the player's reach. The ease keeps a chosen place and its tower clear of what covers
    /// them, and brings as few further pedestals as it can under the other controls that take presses.
    /// </summary>
    private void KeepPlacesOffTheWaveCall()
    {
        if (!nextButton.IsOffered || TouchCamera.link is not { IsSteady: true } camera)
            return;

        // The field is built after the interface.
        if (placeFeet.Count == 0)
            placeFeet = World.Current.Root.GetAllInChildren<DropArea>().ConvertAll(place => place.TowerPosition);

        // A pedestal is under a control when its middle is; the rest of it still takes a click.
        var (button, room) = (InPixels(nextButton.myWidget.ScreenBounds), PlaceArea.PedestalPixels / 4);
        if (!AnyUnder(button, room))
            return;

        var others = edgeControls.Where(control => control != nextButton.Owner && control.Get<HitBox>() is not { YieldsToWorld: true })
            .Select(CoveredArea.Of).ToArray();
        var chosen = selector.Active && selectedDropArea is { } place ? place.TowerPosition : (Vector3?)null;
        Rect[] overChosen = [.. ChosenPlaceWindows().Concat(edgeControls).Select(CoveredArea.Of)];
        var coveredNow = CoveredBy(others, PixelOf);
        camera.KeepOut(placeFeet, button, room, pixelOf => IsClear(pixelOf) ? Math.Max(0, CoveredBy(others, pixelOf) - coveredNow) : null);

        int CoveredBy(Rect[] areas, Func<Vector3, Vector2> pixelOf) =>
            placeFeet.Count(foot => areas.Any(area => Covers(area, room, pixelOf(foot))));

        bool IsClear(Func<Vector3, Vector2> pixelOf) =>
            chosen is not { } foot || !overChosen.Any(area => !area.Intersect(PlaceArea.InPixels(pixelOf(foot))).IsEmpty);
    }

    /// <summary>Whether a pedestal lies under the area; it is asked every frame, so it builds nothing.</summary>
    private bool AnyUnder(Rect area, float room)
    {
        foreach (var foot in placeFeet)
        {
            if (Covers(area, room, PixelOf(foot)))
                return true;
        }

        return false;
    }

    private IEnumerable<SceneObject> ChosenPlaceWindows() =>
        selectTowerWindow.Owner.Active ? [selectTowerWindow.Owner] : towerInfo.Owner.Active ? towerInfo.Owner.Children : [];

    private static bool Covers(Rect area, float room, Vector2 pixel) => !Rect.Around(pixel, new Vector2(2 * room)).Intersect(area).IsEmpty;

    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    private static Rect InPixels(Rect units)
    {
        var screen = World.Current.Interface;
        var (low, high) = (screen.ToPixels(new Vector2(units.Left, units.Bottom)), screen.ToPixels(new Vector2(units.Right, units.Top)));
        return new Rect(low.X, low.Y, high.X, high.Y);
    }
}

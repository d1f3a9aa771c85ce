namespace Wardkeep.Game.LevelGen;

/// <summary>Turns the authoring scene's sunken road into a raised one, and back.</summary>
public sealed class HeightSwitcher(TerrainLineGenerator carver, SplatAlphaDrawer painter)
{
    public void Switch()
    {
        (carver.minHeight, carver.maxHeight) = (carver.maxHeight, carver.minHeight);
        (painter.grassColor, painter.roadColor) = (painter.roadColor, painter.grassColor);
        carver.SetHeights();
        painter.Draw();
    }
}

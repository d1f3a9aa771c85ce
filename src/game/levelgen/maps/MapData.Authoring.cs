namespace Wardkeep.Game.LevelGen;

/// <summary>The authoring command of a record.</summary>
public sealed partial class MapData
{
    /// <summary>Builds this map in the open scene, in place of whatever stood there.</summary>
    public void Load()
    {
        var loader = World.Current.Find<MapLoader>() ?? throw new InvalidOperationException("No open scene has a level builder.");
        loader.ClearAll();
        loader.Create(isButtonClick: true, simpleCerator: false, this);
        Log.Info("Done");
    }
}

namespace Wardkeep.Game.Foundation;

/// <summary>Keeps trying a save that the disk refused, and tells the player once that their progress is not being kept.</summary>
public sealed partial class DataHolder
{
    public const string CannotSaveTerm = "Loading/Cannot_save";

    // Often enough that progress is kept soon after the player makes room, seldom enough not to fill the log.
    private const double SecondsBetweenSaves = 5;

    private bool toldOfLostSaves;
    private double nextSave;

    protected override void OnFrame()
    {
        if (!World.Current.Preferences.IsBehind)
        {
            toldOfLostSaves = false;
            return;
        }

        if (!toldOfLostSaves)
        {
            toldOfLostSaves = true;
            nextSave = Clock.RealNow + SecondsBetweenSaves;
            World.Current.Services.Find<IPhoneHost>()?.ShowToast(Localization.Get(CannotSaveTerm));
        }
        else if (Clock.RealNow >= nextSave)
        {
            nextSave = Clock.RealNow + SecondsBetweenSaves;
            Save();
        }
    }
}

namespace Wardkeep.Game.Foundation;

/// <summary>The story: the dialogues that follow the missions.</summary>
public sealed class PlotManager
{
    public List<PlotItem> PlotItems { get; set; } = [];

    public PlotItem? GetPlotByLevel(int level) => PlotItems.Find(item => item.Level == level);

    /// <summary>Looks every speech's text up again, after a change of language.</summary>
    public void UpdateText()
    {
        foreach (var speech in PlotItems.SelectMany(item => item.Speeches))
            speech.LocalizationKey = speech.LocalizationKey;
    }
}

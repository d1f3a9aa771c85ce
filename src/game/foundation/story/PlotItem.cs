namespace Wardkeep.Game.Foundation;

/// <summary>The dialogue of one mission.</summary>
public sealed class PlotItem
{
    public int Level { get; set; }
    public List<PlotSpeech> Speeches { get; set; } = [];
}

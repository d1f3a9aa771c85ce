namespace Wardkeep.Game.UI;

/// <summary>A line of an upgrade tree, coloured by the state of the node that it leads to.</summary>
public sealed class TreeLink(params Widget[] strokes)
{
    public void Show(ClickableState state)
    {
        var color = state switch
        {
            ClickableState.Upgraded => Color.Hex(0xf3c352),
            ClickableState.Avaliable => Color.Hex(0x7cc4f5),
            _ => Color.Hex(0x8595b3),
        };
        foreach (var stroke in strokes)
            stroke.Color = color;
    }
}

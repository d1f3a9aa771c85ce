namespace Wardkeep.Game.UI;

/// <summary>A number on a label that flashes green when it grows and red when it shrinks.</summary>
public sealed class FlashingCounter
{
    private const float FlashSeconds = 0.1f;

    private readonly Label label;
    private readonly Color restingColor;
    private Tween? flash;
    private int shown;

    public FlashingCounter(Label label)
    {
        this.label = label;
        restingColor = label.Color;
        label.ShowNumber(shown);
    }

    public void Show(int value)
    {
        if (value == shown)
            return;

        var color = value > shown ? Color.Green : Color.Red;
        shown = value;
        label.ShowNumber(value);
        flash?.Stop();
        flash = Tween.Progress(label, FlashSeconds, share => label.Color = Color.Lerp(restingColor, color, share))
            .Repeated(2, backAndForth: true);
    }
}

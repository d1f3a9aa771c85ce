/*
 * Each notice takes the next label in the list and runs a routine that fades it in, holds it and
 * fades it out. The dictionary holds the labels still in use, with what is needed to interrupt
 * them.
 */
namespace Wardkeep.Game.UI;

/// <summary>Shows short notices on a few labels in turn, in real time. When all are busy the oldest gives way.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.5f;

    private readonly Dictionary<Label, (Routine Routine, Color RestingColor)> running = [];
    private int index;

    public required List<Label> Txts;

    public void ShowToast(string text, int duration)
    {
        var label = Txts[index];
        index = (index + 1) % Txts.Count;
        if (running.Remove(label, out var earlier))
        {
            earlier.Routine.Stop();
            // Restored before it is read again below, so a half-faded colour is not taken for the
            // resting one.
            label.Color = earlier.RestingColor;
        }

        var restingColor = label.Color;
        running[label] = (StartRoutine(Present(label, text, duration)), restingColor);
    }

    private IEnumerator<Wait> Present(Label label, string text, int duration)
    {
        var restingColor = label.Color;
        label.Text = text;
        label.Enabled = true;
        // The fades come on top of the duration: 2 gives 3 seconds, and at 2.75 the alpha is 0.25
        // / 0.5 = 0.5.
        var total = duration + 2 * FadeSeconds;
        for (float time = 0; time < total; time += Clock.RealDelta)
        {
            label.Alpha = Scalar.ClampShare(MathF.Min(time, total - time) / FadeSeconds);
            yield return Wait.NextFrame;
        }

        label.Enabled = false;
        label.Color = restingColor;
        running.Remove(label);
    }
}

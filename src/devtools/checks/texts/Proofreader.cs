using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Checks;

/// <summary>An onlooker who takes no pictures, but notes each text that a player could not read well in some shape of window.</summary>
public sealed class Proofreader(ITextMeasurer fonts, string language) : Stage(fonts, UsualWindow, language)
{
    private static readonly Resolution UsualWindow = new(1600, 900);
    private static readonly Resolution[] Windows = [new(1024, 768), new(2560, 1080), UsualWindow];

    private readonly HashSet<string> faults = [];

    public IReadOnlyCollection<string> Faults => faults;

    public override void Capture(TestGame subject, string suffix = "")
    {
        foreach (var window in Windows)
        {
            subject.Screen.Resolution = window;
            faults.UnionWith(LayoutAudit.Faults(subject.Step(frames: 1, seconds: 0).World));
        }
    }

    /// <summary>Tries in a label each of the texts that it may have to show.</summary>
    public void Try(Label label, IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            label.Text = text;
            if (LayoutAudit.Misfit(label) is { } fault)
                faults.Add(fault);
        }
    }

    public void TryTerms(Label label, IEnumerable<string> terms) => Try(label, terms.Select(Localization.Get));
}

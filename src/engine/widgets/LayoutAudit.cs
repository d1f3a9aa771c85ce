namespace Wardkeep.Engine.Widgets;

/// <summary>Finds the texts on show that a player could not read well, in whatever language and window size is current.</summary>
public static class LayoutAudit
{
    /// <summary>Runs may graze each other or the screen's edge by this much, since their boxes are only close to the ink.</summary>
    private const float Tolerance = 2;

    /// <summary>One line for each label that is too small, off the screen, over another label or without a text.</summary>
    public static IReadOnlyList<string> Faults(World world)
    {
        var list = world.Interface.Draw();
        var screen = Rect.Around(Vector2.Zero, list.ScreenSize).Grown(Tolerance);
        var faults = new List<string>();
        for (var i = 0; i < list.Commands.Count; i++)
        {
            if (list.Commands[i].Source is not Label label)
                continue;

            var area = Area(list.Commands[i]);
            if (Misfit(label) is { } misfit)
                faults.Add(misfit);
            if (!area.IsEmpty && !screen.Contains(area))
                faults.Add($"{Describe(label)} reaches off the screen");
            if (LabelOver(list.Commands, i) is { } other)
                faults.Add($"{Describe(label)} is overlapped by {Describe(other)}");
        }

        return [.. faults.Distinct(), .. world.Translator.MissingTerms.Select(term => $"the term \"{term}\" has no text")];
    }

    /// <summary>The fault of a label, on show or not, whose text is too long for it.</summary>
    public static string? Misfit(Label label) =>
        label.IsTooSmall ? $"{Describe(label)} does not fit {label.Width:0} x {label.Height:0} at size {Label.LeastReadableSize}" : null;

    private static Label? LabelOver(IReadOnlyList<DrawCommand> commands, int index)
    {
        var area = Area(commands[index]).Grown(-Tolerance);
        for (var i = index + 1; i < commands.Count && !area.IsEmpty; i++)
        {
            var above = commands[i];
            if (above.Source == commands[index].Source || Area(above).Intersect(area).IsEmpty)
                continue;

            // A picture in between means that the later text belongs to a window that lies over this one.
            return above.Source as Label;
        }

        return null;
    }

    private static Rect Area(in DrawCommand command)
    {
        var area = command.Bounds.Transformed(command.Matrix);
        return command.Clip?.Intersect(area) ?? area;
    }

    private static string Describe(Label label) =>
        $"{label.Owner.Parent?.Name}/{label.Owner.Name} \"{label.Text.ReplaceLineEndings(" ")}\"";
}

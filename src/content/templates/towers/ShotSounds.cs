namespace Wardkeep.Content.Templates;

/// <summary>The sounds of one kind of tower, by the names that src/content/sounds gives them.</summary>
public sealed record ShotSounds(string Shot, string Hit)
{
    /// <summary>A missile that flies slowly enough to be heard on its way; none for the others.</summary>
    public string? Flight { get; init; }

    /// <summary>The sound of a steady beam, for the kinds that have one.</summary>
    public string? Beam { get; init; }
}

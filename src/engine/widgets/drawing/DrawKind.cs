namespace Wardkeep.Engine.Widgets;

/// <summary>What a <see cref="DrawCommand"/> puts on the screen.</summary>
public enum DrawKind
{
    /// <summary>A named sprite. One with slice borders fills the bounds; any other keeps its shape unless stretched.</summary>
    Sprite,

    /// <summary>A plain rectangle in the command's colour.</summary>
    Fill,

    /// <summary>A painted image or a picture of models, covering the bounds.</summary>
    Picture,

    /// <summary>One line of text in one colour. Its baseline starts at the bottom left corner of the bounds.</summary>
    Text,
}

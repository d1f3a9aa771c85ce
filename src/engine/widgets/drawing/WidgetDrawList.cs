namespace Wardkeep.Engine.Widgets;

/// <summary>The whole interface as commands from back to front. It is filled again for every picture.</summary>
public sealed class WidgetDrawList
{
    private readonly List<DrawCommand> commands = [];

    /// <summary>The screen's size in interface units.</summary>
    public Vector2 ScreenSize { get; private set; }

    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>The atlas of the canvas that is being added.</summary>
    internal SpriteAtlas? Atlas { get; set; }

    public void Reset(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        commands.Clear();
    }

    public void Add(in DrawCommand command) => commands.Add(command);
}

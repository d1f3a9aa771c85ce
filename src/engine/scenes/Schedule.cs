namespace Wardkeep.Engine.Scenes;

/// <summary>Calls the steps of running components, in the order in which they started running.</summary>
internal sealed class Schedule(World world)
{
    // Thousands of components override no step at all; knowing which do keeps them out of the frame's cost.
    private static readonly Dictionary<Type, Steps> StepsByType = [];

    private readonly List<Component> newcomers = [];
    private readonly List<Component> physics = [];
    private readonly List<Component> frame = [];
    private readonly List<Component> lateFrame = [];

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            newcomers.Add(component);

        var type = component.GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps = Component.StepsOverriddenBy(type);

        var missing = steps & ~component.Listed;
        component.Listed = steps;
        if ((missing & Steps.Physics) != 0)
            physics.Add(component);
        if ((missing & Steps.Frame) != 0)
            frame.Add(component);
        if ((missing & Steps.LateFrame) != 0)
            lateFrame.Add(component);
    }

    public void TakeFirstFrames()
    {
        for (var index = 0; index < newcomers.Count; index++)
        {
            if (newcomers[index] is { IsRunning: true, HadFirstFrame: false } component)
                component.TakeFirstFrame();
        }

        newcomers.Clear();
    }

    /// <summary>Calls one step, and on the way drops the components that have stopped running.</summary>
    public void Take(Steps step)
    {
        var components = step == Steps.Frame ? frame : step == Steps.Physics ? physics : lateFrame;
        var count = components.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var component = components[index];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }

            if (kept != index)
                components[kept] = component;

            kept++;
            if (component.HadFirstFrame)
                Call(component, step);
        }

        components.RemoveRange(kept, count - kept);
    }

    private void Call(Component component, Steps step)
    {
        try
        {
            component.Take(step);
        }
        catch (Exception fault)
        {
            world.Report(fault);
        }
    }
}

namespace Wardkeep.Engine.Timing;

/// <summary>A running timed routine. It ends with its steps, when stopped, or when its object is switched off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component owner;
    private readonly int generation;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    internal Wait Waiting { get; private set; }

    public void Stop() => ended = true;

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
                Waiting = steps.Current;
            else
                ended = true;
        }
        catch (Exception fault)
        {
            ended = true;
            World.Current.Report(fault);
        }
    }
}

using System.Reflection;

namespace Wardkeep.Engine.Scenes;

/// <summary>One behaviour of a scene object. The frame loop calls the steps that a subclass overrides.</summary>
public abstract class Component : IDestroyable
{
    private bool created;
    private bool ending;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is enabled and its object is in play, so that its steps are called.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component takes no steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Raised to stop every routine started so far.</summary>
    internal int RoutineGeneration { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The step lists that hold this component at the moment.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Runs the steps up to their first wait, and the rest from the frame loop. Nothing runs on an object out of play.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsInPlay)
            routine.Stop();
        else
            World.Current.Routines.Start(routine);

        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => World.Current.Doom(this);

    /// <summary>Once, when the object first comes into play, with the rest of its template or scene already built.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component starts running: after creation, and each time it or its object is switched back on.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, before the component's first physics or per-frame step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, animation and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever the component stops running, destruction included.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnTearDown() { }

    internal static Steps StepsOverriddenBy(Type type)
    {
        return If(nameof(OnPhysicsStep), Steps.Physics) | If(nameof(OnFrame), Steps.Frame) | If(nameof(OnLateFrame), Steps.LateFrame);

        Steps If(string method, Steps step)
        {
            const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
            return type.GetMethod(method, Protected, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Steps.None : step;
        }
    }

    /// <summary>Makes whichever of the creation, activation and deactivation calls are due.</summary>
    internal void Refresh()
    {
        if (!created && !ending && Owner.IsInPlay)
        {
            created = true;
            Guarded(static component => component.OnCreate());
        }

        if (!Owner.IsInPlay)
            StopRoutines();

        SetRunning(Enabled && !ending && Owner.IsInPlay);
    }

    internal void TakeFirstFrame()
    {
        HadFirstFrame = true;
        Guarded(static component => component.OnFirstFrame());
    }

    internal void Take(Steps step)
    {
        if (step == Steps.Frame)
            OnFrame();
        else if (step == Steps.Physics)
            OnPhysicsStep();
        else
            OnLateFrame();
    }

    internal void DestroyNow()
    {
        // The last calls below may destroy the object or one above it, and so come back here.
        if (ending)
            return;

        ending = true;
        SetRunning(false);
        if (created)
            Guarded(static component => component.OnTearDown());

        IsDestroyed = true;
        StopRoutines();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            World.Current.Schedule.Enlist(this);
            Guarded(static component => component.OnActivated());
        }
        else
        {
            Guarded(static component => component.OnDeactivated());
        }
    }

    private void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }
}

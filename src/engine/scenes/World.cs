using System.Runtime.ExceptionServices;

namespace Wardkeep.Engine.Scenes;

/// <summary>One run of the engine: its objects, clocks and systems, and the order of a frame.</summary>
public sealed class World : IDisposable
{
    private readonly Queue<IDestroyable> doomed = [];
    private ExceptionDispatchInfo? firstFault;

    /// <summary>Starts a world, which takes the place of the current one.</summary>
    public World(int seed = 0)
    {
        Current?.Dispose();
        Current = this;
        Dice = new Dice(seed);
        DecorationDice = new Dice(~seed);
        Schedule = new Schedule(this);
        Routines = new RoutineRunner(Time);
        Scenes = new SceneLoader(Root);
        Services.Add<IScreen>(new HeadlessScreen()).Add<IApplication>(new HeadlessApplication());
        Interface = new WidgetSystem(Services);
        Input = new InputSystem(this);
    }

    public static World Current { get; private set; } = null!;

    /// <summary>For tests and developer commands: a fault in a callback is thrown again when its frame is over.</summary>
    public bool FailsOnFaults { get; set; }

    public SceneObject Root { get; } = SceneObject.CreateWorldRoot();

    public ServiceSet Services { get; } = new();

    public SceneLoader Scenes { get; }

    public GraphicsSystem Graphics { get; } = new();

    public PhysicsSpace Physics { get; } = new();

    public AudioSystem Audio { get; } = new();

    public Translator Translator { get; } = new();

    public WidgetSystem Interface { get; }

    public InputSystem Input { get; }

    public Preferences Preferences { get; } = new();

    internal WorldTime Time { get; } = new();

    internal Dice Dice { get; }

    internal Dice DecorationDice { get; }

    internal Schedule Schedule { get; }

    internal RoutineRunner Routines { get; }

    internal AnimationSystem Animation { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that covers so many seconds of real time.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Interface.FollowScreen();
        Input.Step();
        Scenes.Advance(this);

        Schedule.TakeFirstFrames();
        while (Time.TakePhysicsStep())
        {
            Schedule.Take(Steps.Physics);
            Physics.Step(this);
            Schedule.TakeFirstFrames();
        }

        Schedule.Take(Steps.Frame);
        Routines.ResumeTimed();

        Animation.Advance(this);
        Tweens.Advance(this);
        Schedule.Take(Steps.LateFrame);

        Routines.ResumeAtEndOfFrame();
        DestroyDoomed();
        if (Graphics.MainCamera is { } camera)
            (Audio.Listener, Audio.ListenerSpread) = (camera.Transform, camera.View.Spread);

        Audio.Advance();
        ThrowFault();
    }

    /// <summary>The first object in play with that name, or null.</summary>
    public SceneObject? Find(string name) => Root.Find(name, evenInactive: false);

    /// <summary>The first component of that type on an object in play, or null.</summary>
    public T? Find<T>() where T : class => Root.GetInChildren<T>();

    /// <summary>Calls into the game so that an exception there does not end the frame.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Logs an exception that a callback let out.</summary>
    public void Report(Exception fault)
    {
        Log.Error(fault.ToString());

        // Levels are read on first use. One that cannot be would leave the loading view up for ever, so the host must hear of it.
        if (FailsOnFaults || fault is InvalidDataException)
            firstFault ??= ExceptionDispatchInfo.Capture(fault);
    }

    /// <summary>Destroys every object, newest scene first, so that the persistent services go last, and saves.</summary>
    public void Dispose()
    {
        while (Root.Children.Count > 0)
            Root.Children[^1].DestroyNow();
        Preferences.Flush();
    }

    internal void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
                component.Owner.Remove(component);
            else
                ((SceneObject)thing).DestroyNow();
        }
    }

    private void ThrowFault()
    {
        var fault = firstFault;
        firstFault = null;
        fault?.Throw();
    }
}

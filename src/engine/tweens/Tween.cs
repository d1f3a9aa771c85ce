namespace Wardkeep.Engine.Tweens;

/// <summary>
/// A change spread over time. It runs from the moment it is made, reads its start value at its first step,
/// and ends quietly when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly IDestroyable? target;
    private Action? completed;
    private Action? stepped;
    private float delay;
    private float elapsed;
    private int passes = 1;
    private bool backAndForth;
    private bool begun;

    private protected Tween(IDestroyable? target, float seconds)
    {
        this.target = target;
        Seconds = seconds;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get => field && target is not { IsDestroyed: true }; private set; } = true;

    internal bool IsOnRealClock { get; private set; }

    /// <summary>Whether a sequence has taken over the driving of this tween.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => passes == Forever ? float.PositiveInfinity : delay + Seconds * passes;

    private protected float Seconds { get; set; }

    private protected Ease Curve { get; set; } = Ease.OutQuad;

    public static Tween Value(IDestroyable? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(IDestroyable? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(IDestroyable? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(IDestroyable? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Hands the eased share of the way, from 0 to 1, to a callback.</summary>
    public static Tween Progress(IDestroyable? target, float seconds, Action<float> set) => Value(target, static () => 0f, set, 1, seconds);

    /// <summary>Stops every tween where it is, with no completion call.</summary>
    public static void StopAll() => World.Current.Tweens.StopAll();

    /// <summary>Stops the tweens of one target where they are. The target of a transform's tween is its object.</summary>
    public static void StopAll(IDestroyable target) => World.Current.Tweens.StopAll(target);

    public static bool IsAnyRunning(IDestroyable target) => World.Current.Tweens.Drives(target);

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnRealClock()
    {
        IsOnRealClock = true;
        return this;
    }

    /// <summary>Plays so many times in all, or <see cref="Forever"/>; back and forth, each way counts once.</summary>
    public Tween Repeated(int times, bool backAndForth = false)
    {
        (passes, this.backAndForth) = (times, backAndForth);
        return this;
    }

    /// <summary>Calls back when the tween has reached its end.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    public Tween EachStep(Action callback)
    {
        stepped += callback;
        return this;
    }

    /// <summary>Ends where it is, with no completion call.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end and makes the completion call. An endless tween has no end, and goes on.</summary>
    public void Finish()
    {
        if (passes != Forever)
            Seek(TotalSeconds);
    }

    internal bool Belongs(IDestroyable thing) => target == thing;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsRunning || time < delay)
            return;

        if (!begun)
            Begin();

        begun = true;
        var over = time >= TotalSeconds;
        ShowPlayed(over || Seconds <= 0 ? passes : (time - delay) / Seconds, over);
        stepped?.Invoke();
        if (!over || !IsRunning)
            return;

        IsRunning = false;
        completed?.Invoke();
    }

    /// <summary>Makes a tween that has ended play again, from the start value that it read the first time.</summary>
    internal virtual void Rewind() => IsRunning = true;

    private protected virtual void Begin() { }

    private protected abstract void Show(float share, int pass);

    private void ShowPlayed(float played, bool over)
    {
        var pass = over ? passes - 1 : (int)played;
        var share = played - pass;
        Show(Curve.At(backAndForth && pass % 2 == 1 ? 1 - share : share), pass);
    }
}

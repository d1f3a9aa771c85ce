namespace Wardkeep.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. It only plays forwards, and its clock holds for all of them.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private int currentPass;

    public TweenSequence(IDestroyable? target) : base(target, 0) => Curve = Ease.Linear;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Next(Tween tween) => At(lastStart = Seconds, tween);

    /// <summary>Plays a tween from the same moment as the last one added with <see cref="Next"/>.</summary>
    public TweenSequence Alongside(Tween tween) => At(lastStart, tween);

    public TweenSequence At(float start, Tween tween)
    {
        tween.IsNested = true;
        entries.Add((start, tween));
        Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds) => Next(Progress(null, seconds, static _ => { }));

    public TweenSequence Call(Action callback) => Next(Progress(null, 0, _ => callback()));

    internal override void Rewind()
    {
        base.Rewind();
        currentPass = 0;
        RewindEntries();
    }

    private protected override void Show(float share, int pass)
    {
        for (; currentPass < pass; currentPass++)
        {
            SeekEntries(float.MaxValue);
            RewindEntries();
        }

        // Sums of seconds are not exact, and the last entry must not be left a hair short of its end.
        SeekEntries(share >= 1 ? float.MaxValue : share * Seconds);
    }

    private void SeekEntries(float time)
    {
        foreach (var (start, tween) in entries)
        {
            if (IsRunning && time >= start)
                tween.Seek(time - start);
        }
    }

    private void RewindEntries()
    {
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }
}

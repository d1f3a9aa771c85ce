namespace Wardkeep.Engine.Animation;

/// <summary>A value over the course of a clip, whose time runs from 0 to 1. A plain number is a curve that holds still.</summary>
public readonly struct Curve(Func<float, float> valueAt)
{
    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator +(Curve first, Curve second) => new(time => first.At(time) + second.At(time));

    public static Curve operator *(Curve first, Curve second) => new(time => first.At(time) * second.At(time));

    public static Curve operator -(Curve curve) => new(time => -curve.At(time));

    /// <summary>Swings to either side of zero; <paramref name="lag"/> is in swings.</summary>
    public static Curve Wave(float size, float lag = 0, int swings = 1) =>
        new(time => size * MathF.Sin((time * swings - lag) * MathF.Tau));

    /// <summary>Springs up from zero and lands again.</summary>
    public static Curve Hops(float size, int count = 1, float lag = 0) =>
        new(time => size * MathF.Abs(MathF.Sin((time * count - lag) * MathF.PI)));

    /// <summary>Grows evenly from zero.</summary>
    public static Curve Ramp(float end) => new(time => end * time);

    /// <summary>Eases from key to key, starting from zero unless a key lies at time 0, and holds the last value.</summary>
    public static Curve Keys(params (float Time, float Value)[] keys) => new(time =>
    {
        (float Time, float Value) before = default;
        foreach (var key in keys)
        {
            if (time < key.Time)
                return Scalar.Lerp(before.Value, key.Value, Scalar.SmoothShareOf(before.Time, key.Time, time));

            before = key;
        }

        return before.Value;
    });

    public float At(float time) => valueAt(time);

    /// <summary>The same loop, a share of its length later.</summary>
    public Curve Delayed(float lag)
    {
        var curve = this;
        return lag == 0 ? curve : new Curve(time => curve.At(Scalar.Wrap(time - lag, 1)));
    }
}

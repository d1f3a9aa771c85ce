using System.Diagnostics;

namespace Wardkeep.DevTools.Bench;

/// <summary>Times work on the wall clock.</summary>
internal static class Timings
{
    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle one of so many measurements, which a stray slow one does not move.</summary>
    public static double MedianOf(int count, Func<double> measure) =>
        Enumerable.Range(0, count).Select(_ => measure()).Order().ElementAt(count / 2);
}

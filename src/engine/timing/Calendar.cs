namespace Wardkeep.Engine.Timing;

/// <summary>The date and the time of day. A host sets them by hand by offering its own <see cref="TimeProvider"/>.</summary>
public static class Calendar
{
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    private static TimeProvider Source => World.Current.Services.Find<TimeProvider>() ?? TimeProvider.System;
}

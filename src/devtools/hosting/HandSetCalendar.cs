namespace Wardkeep.DevTools.Hosting;

/// <summary>A date and time that moves only with the host's frames, or by hand. Its time zone is UTC.</summary>
public sealed class HandSetCalendar : TimeProvider
{
    /// <summary>At first noon of an ordinary Wednesday, when nothing is on sale.</summary>
    public DateTime Now { get; set; } = new(2025, 3, 12, 12, 0, 0, 500);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

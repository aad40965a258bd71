namespace Skarnvel.Playtest.Driving;

/// <summary>A date that moves only when it is told to, in a place where local time is UTC.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);
}

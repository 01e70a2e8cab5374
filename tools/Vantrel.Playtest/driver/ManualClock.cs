namespace Vantrel.Playtest;

/// <summary>A clock that moves only when it is told to, in a place without time zones.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 1, 7, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    /// <summary>Moves the clock on, or back for a negative span.</summary>
    public void Advance(TimeSpan span) => Now += span;
}

namespace Brisomar.Driver;

/// <summary>A date and time of day that start where a test says and advance with the world's frames.</summary>
internal sealed class ScriptedCalendar(DateTime start) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(start, TimeSpan.Zero).AddSeconds(World.Current.Clock.RealSeconds);
}

namespace Homeroom.Engine.Replays;

/// <summary>Reads the time from another clock and hands every reading to the recorder, as local time.</summary>
internal sealed class RecordedClock(TimeProvider source, Action<DateTimeOffset> note) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow()
    {
        var now = source.GetUtcNow();
        note(TimeZoneInfo.ConvertTime(now, source.LocalTimeZone));
        return now;
    }
}

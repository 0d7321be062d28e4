using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Replays;

/// <summary>
/// Gives the game the recorded calendar readings back, one per reading, each in the time zone it
/// was read in. A game that reads the clock more often than it did when recorded has left the
/// recorded path: it gets the last reading again, and the log says so once.
/// </summary>
internal sealed class ReplayedClock : TimeProvider
{
    private readonly Queue<DateTimeOffset> readings;
    private readonly Log log;
    private readonly Dictionary<TimeSpan, TimeZoneInfo> zones = new();
    private DateTimeOffset last;
    private bool warned;

    public ReplayedClock(Replay replay, Log log)
    {
        readings = new Queue<DateTimeOffset>(replay.ClockReadings);
        this.log = log;
        last = readings.Count > 0 ? readings.Peek() : DateTimeOffset.UnixEpoch;
    }

    /// <summary>The zone of the last reading (a local reading takes the time first, then the zone).</summary>
    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            if (!zones.TryGetValue(last.Offset, out var zone))
            {
                zone = TimeZoneInfo.CreateCustomTimeZone($"Recorded {last.Offset}", last.Offset, "Recorded", "Recorded");
                zones[last.Offset] = zone;
            }

            return zone;
        }
    }

    public override DateTimeOffset GetUtcNow()
    {
        if (readings.TryDequeue(out var next))
        {
            last = next;
        }
        else if (!warned)
        {
            warned = true;
            log.Error("The replay has no more clock readings: the game has left the recorded path.");
        }

        return last.ToUniversalTime();
    }
}

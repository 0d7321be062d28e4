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

    /// <param name="startReadings">The readings made before the first frame (the header's).</param>
    /// <param name="firstReading">The first reading of the whole replay, whose zone is in force before any reading.</param>
    public ReplayedClock(IEnumerable<DateTimeOffset> startReadings, DateTimeOffset? firstReading, Log log)
    {
        readings = new Queue<DateTimeOffset>(startReadings);
        this.log = log;
        last = firstReading ?? DateTimeOffset.UnixEpoch;
    }

    /// <summary>The readings the game made during the frame that begins now, handed back during it.</summary>
    public void Add(IEnumerable<DateTimeOffset>? frameReadings)
    {
        foreach (var reading in frameReadings ?? [])
        {
            readings.Enqueue(reading);
        }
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
            log.Error("The replay has no more clock readings for this frame: the game has left the recorded path.");
        }

        return last.ToUniversalTime();
    }
}

namespace Homeroom.Engine.Replays;

/// <summary>
/// A replay file played from the disk: opening it reads every line once, to find a damaged one
/// before anything plays and to count the frames, and keeps only the header; the frames are read
/// again as they are played. So a replay of any length plays in the same small memory.
/// </summary>
public sealed class ReplayFile
{
    private readonly string path;

    private ReplayFile(string path, ReplayHeader header, int frameCount, ReplayFrame? firstFrame, DateTimeOffset? firstClockReading)
    {
        this.path = path;
        Header = header;
        FrameCount = frameCount;
        FirstFrame = firstFrame;
        FirstClockReading = firstClockReading;
    }

    public ReplayHeader Header { get; }

    public int FrameCount { get; }

    public ReplayFrame? FirstFrame { get; }

    /// <summary>The first calendar reading of the run (the header's, else the first frame's that has one).</summary>
    public DateTimeOffset? FirstClockReading { get; }

    /// <summary>Opens and checks the file; a damaged or foreign one throws <see cref="InvalidDataException"/> naming the line.</summary>
    public static ReplayFile Open(string path)
    {
        using var reader = new StreamReader(path);
        var header = Replay.ReadHeader(reader);
        var count = 0;
        ReplayFrame? first = null;
        DateTimeOffset? reading = header.Clock is [var r, ..] ? r : null;
        foreach (var frame in Replay.ReadFrames(reader))
        {
            first ??= frame;
            if (reading is null && frame.Clock is [var f, ..])
            {
                reading = f;
            }

            count++;
        }

        return new ReplayFile(path, header, count, first, reading);
    }

    /// <summary>The frames, read from the file one by one as they are asked for.</summary>
    public IEnumerable<ReplayFrame> ReadFrames()
    {
        using var reader = new StreamReader(path);
        Replay.ReadHeader(reader);
        foreach (var frame in Replay.ReadFrames(reader))
        {
            yield return frame;
        }
    }
}

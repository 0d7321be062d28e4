using System.Globalization;
using System.Text;

namespace Homeroom.Desktop.Diagnostics;

/// <summary>
/// One CSV line a frame (<c>--frame-log FILE</c>): the frame's number, its scene, whether a scene
/// change is under way, its length (and the part of it that kept the machine busy, the wait for the
/// frame cap left out), the parts the window times (the world's step, the renderer's
/// gathering, shadow pass and 3D draws, its merging ahead for a scene still to come, the UI, the hand-over to the screen), the garbage
/// collections so far of each generation, the bytes the frame allocated, the resident memory and
/// the managed heap's share of it (read every half second or so), the look it was drawn at ("a3": Auto at step 3; "h0", "l6"), and
/// whether the window had the focus and rested (see <see cref="FramePacer"/>). Written without making
/// garbage of its own, so the log does not change what it measures; flushed about once a second.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Header = "frame,scene,changing,ms,busy_ms,step_ms,gather_ms,shadow_ms,draw3d_ms,ahead_ms,ui_ms,present_ms,gen0,gen1,gen2,alloc_bytes,rss_mb,heap_mb,quality,focused,resting";

    private const int FlushEvery = 60;

    /// <summary>Frames between readings of resident memory (a reading costs a system call).</summary>
    private const int MemoryEvery = 30;

    private readonly StreamWriter writer;
    private readonly ResidentMemory memory = new();
    private readonly char[] line = new char[512];
    private double residentMb;
    private double heapMb;
    private int frames;
    private int length;
    private int unflushed;

    private FrameLog(StreamWriter writer)
    {
        this.writer = writer;
        writer.WriteLine(Header);
    }

    /// <summary>Opens the log at the path (folders are made); null, after saying why, when it cannot be written.</summary>
    public static FrameLog? Open(string path, Action<string> log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            log($"Writing a line a frame to {full}");
            return new FrameLog(new StreamWriter(full, append: false, new UTF8Encoding(false)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log($"Cannot write the frame log {path}: {e.Message}");
            return null;
        }
    }

    public void Write(in FrameRecord r)
    {
        length = 0;
        Append(r.Frame);
        Comma();
        Append(r.Scene);
        Comma();
        Append(r.Changing ? 1 : 0);
        foreach (var ms in (ReadOnlySpan<double>)[r.Milliseconds, r.BusyMilliseconds, r.Parts.Step, r.Parts.Gather, r.Parts.Shadow, r.Parts.Draw3D, r.Parts.Ahead, r.Parts.Ui, r.Parts.Present])
        {
            Comma();
            Append(ms);
        }

        Comma();
        Append(r.Gen0);
        Comma();
        Append(r.Gen1);
        Comma();
        Append(r.Gen2);
        Comma();
        Append(r.AllocatedBytes);
        Comma();
        if (frames++ % MemoryEvery == 0)
        {
            residentMb = memory.Megabytes();
            heapMb = GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0);
        }

        Append(Math.Round(residentMb, 1));
        Comma();
        Append(Math.Round(heapMb, 1));
        Comma();
        Append(r.Quality);
        Comma();
        Append(r.Focused ? 1 : 0);
        Comma();
        Append(r.Resting ? 1 : 0);
        line[length++] = '\n';
        writer.Write(line, 0, length);
        if (++unflushed >= FlushEvery)
        {
            unflushed = 0;
            writer.Flush();
        }
    }

    public void Dispose()
    {
        writer.Dispose();
        memory.Dispose();
    }

    private void Comma() => line[length++] = ',';

    private void Append(long value)
    {
        value.TryFormat(line.AsSpan(length), out var written, default, CultureInfo.InvariantCulture);
        length += written;
    }

    private void Append(double value)
    {
        value.TryFormat(line.AsSpan(length), out var written, "0.###", CultureInfo.InvariantCulture);
        length += written;
    }

    /// <summary>A name as it is, but for what would break the line into more fields.</summary>
    private void Append(string text)
    {
        foreach (var c in text.AsSpan(0, Math.Min(text.Length, 64)))
        {
            line[length++] = c is ',' or '\n' or '\r' or '"' ? '_' : c;
        }
    }
}

/// <summary>What the frame log says of one frame.</summary>
internal readonly record struct FrameRecord(
    long Frame,
    string Scene,
    bool Changing,
    double Milliseconds,
    double BusyMilliseconds,
    FrameParts Parts,
    int Gen0,
    int Gen1,
    int Gen2,
    long AllocatedBytes,
    string Quality,
    bool Focused,
    bool Resting);

/// <summary>Milliseconds of a frame's parts, as the window times them.</summary>
internal readonly record struct FrameParts(double Step, double Gather, double Shadow, double Draw3D, double Ahead, double Ui, double Present);

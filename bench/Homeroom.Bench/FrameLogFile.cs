/*
 * Reads a comma-separated frame log into memory, one LoggedFrame for each usable line. Columns are
 * found by their header names, so their order is free, and a numeric column that is absent reads
 * as zero. The part times are kept as an array whose order must match PartNames, which PartsText
 * relies on to label them.
 */
using System.Globalization;

namespace Homeroom.Bench;

/// <summary>A frame log the game wrote with <c>--frame-log</c>, read back a line a frame.</summary>
internal sealed class FrameLogFile
{
    private FrameLogFile(List<LoggedFrame> frames) => Frames = frames;

    public List<LoggedFrame> Frames { get; }

    public static FrameLogFile Read(string path)
    {
        var frames = new List<LoggedFrame>();
        using var reader = new StreamReader(path);
        var header = (reader.ReadLine() ?? string.Empty).Split(',');
        // Gives -1 for a name the header lacks, which Number and the quality check below turn into
        // a default. The scene column is indexed directly, so the header must have it.
        int Column(string name) => Array.IndexOf(header, name);
        var (frame, scene, changing, ms) = (Column("frame"), Column("scene"), Column("changing"), Column("ms"));
        var parts = new[] { Column("step_ms"), Column("gather_ms"), Column("shadow_ms"), Column("draw3d_ms"), Column("ahead_ms"), Column("ui_ms"), Column("present_ms") };
        var (gen0, gen1, gen2, alloc, rss, quality) = (Column("gen0"), Column("gen1"), Column("gen2"), Column("alloc_bytes"), Column("rss_mb"), Column("quality"));
        var heap = Column("heap_mb");
        var (focusedAt, restingAt) = (Column("focused"), Column("resting"));
        var inv = CultureInfo.InvariantCulture;
        // An absent column, a short line or unreadable text gives 0. The flags test for more than
        // 0, so "1" is true while "true" is not.
        double Number(string[] f, int i) => i >= 0 && i < f.Length && double.TryParse(f[i], NumberStyles.Float, inv, out var v) ? v : 0;
        while (reader.ReadLine() is { } line)
        {
            var f = line.Split(',');
            // Passes over blank lines, which split into a single field, and lines cut off early.
            if (f.Length < 4)
            {
                continue;
            }

            frames.Add(new LoggedFrame(
                (long)Number(f, frame),
                f[scene],
                Number(f, changing) > 0,
                Number(f, ms),
                parts.Select(p => Number(f, p)).ToArray(),
                (int)Number(f, gen0),
                (int)Number(f, gen1),
                (int)Number(f, gen2),
                (long)Number(f, alloc),
                Number(f, rss),
                Number(f, heap),
                quality >= 0 && quality < f.Length ? f[quality] : string.Empty,
                Number(f, focusedAt) > 0,
                Number(f, restingAt) > 0));
        }

        return new FrameLogFile(frames);
    }
}

/// <summary>One line of a frame log.</summary>
internal sealed record LoggedFrame(long Frame, string Scene, bool Changing, double Ms, double[] Parts, int Gen0, int Gen1, int Gen2, long Allocated, double ResidentMb, double HeapMb, string Quality, bool Focused, bool Resting)
{
    /// <summary>
    /// Same order as the columns gathered into parts in Read; change both together.
    /// </summary>
    public static readonly string[] PartNames = ["step", "gather", "shadow", "draw3d", "ahead", "ui", "present"];

    /// <summary>
    /// Pairs names with times by position, giving text such as "step 1.2 gather 0.3", with a
    /// decimal point under any culture.
    /// </summary>
    public string PartsText() => string.Join(" ", PartNames.Zip(Parts, (n, v) => string.Create(CultureInfo.InvariantCulture, $"{n} {v:0.0}")));
}

using System.Diagnostics;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// When a frame's draws go to the GPU: whole at the end of the frame, or in parts of
/// <see cref="Every"/> draws (<see cref="GpuFlush"/>), as <see cref="HandOverTuner"/> finds cheaper
/// from the frames' own times, unless <see cref="Fixed"/> says which.
/// </summary>
internal sealed class DrawHandOver(Action<string> log)
{
    /// <summary>Draws in a part (20 to 40 measured best on an idle software rasterizer).</summary>
    public const int Every = 20;

    private readonly HandOverTuner tuner = new();
    private long lastFrameStart;
    private bool? told;

    /// <summary>Fixes the way (the benchmark and tests); null lets the frames' times decide.</summary>
    public bool? Fixed { get; set; }

    /// <summary>Whether this frame goes in parts.</summary>
    public bool InParts { get; private set; }

    /// <summary>Tells the tuner what the last frame cost (from its start to this one's) and takes its word for this one.</summary>
    public void BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        // A frame drawn a fixed way tells the tuner nothing about the way it would have chosen.
        if (lastFrameStart != 0 && Fixed is null)
        {
            tuner.FrameTook(Stopwatch.GetElapsedTime(lastFrameStart, now).TotalMilliseconds);
            TellChoice();
        }

        lastFrameStart = now;
        InParts = GpuFlush.IsAvailable && (Fixed ?? tuner.InParts);
    }

    /// <summary>A line in the log when the tuner settles on the other way, with what the trial measured.</summary>
    private void TellChoice()
    {
        if (tuner.IsTrying || !GpuFlush.IsAvailable || told == tuner.InParts)
        {
            return;
        }

        told = tuner.InParts;
        log(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Frames go to the GPU {(tuner.InParts ? "in parts" : "whole")}: {tuner.InPartsMs:0.0} ms a frame in parts, {tuner.WholeMs:0.0} ms whole."));
    }

    /// <summary>After a pass's draw number <paramref name="drawn"/> (from 0): hands the draws so far over if a part is full; says whether it did.</summary>
    public bool After(int drawn)
    {
        if (!InParts || drawn % Every != Every - 1)
        {
            return false;
        }

        GpuFlush.Send();
        return true;
    }
}

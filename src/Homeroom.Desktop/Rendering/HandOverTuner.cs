namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Decides from the frames' own times whether the renderer hands its draws to the GPU in parts
/// (<see cref="GpuFlush"/>). On a software rasterizer with idle cores, parts let the pixel threads
/// fill one part while the next is prepared, and frames come a third sooner; on a machine whose
/// cores are busy with other work, each part is only extra work, and frames come a third later.
/// So now and then the two ways take turns frame by frame (a change of load falls on both alike),
/// and the cheaper one is kept until the next trial. On a GPU the two cost the same and the frames
/// are simply handed over whole.
/// </summary>
internal sealed class HandOverTuner
{
    /// <summary>Frames of each way in a trial.</summary>
    public const int TrialFrames = 24;

    /// <summary>Frames the chosen way is kept between trials (some ten seconds at 60 fps).</summary>
    public const int KeptFrames = 600;

    /// <summary>How much cheaper parts must be to be kept: a tie goes to handing over whole, the simpler way.</summary>
    private const double Margin = 0.97;

    private readonly double[] inParts = new double[TrialFrames];
    private readonly double[] whole = new double[TrialFrames];
    private readonly double[] sorted = new double[TrialFrames];
    private int trialFrame;
    private int keptFor;
    private bool chosen;

    /// <summary>Whether the coming frame hands its draws over in parts.</summary>
    public bool InParts => keptFor > 0 ? chosen : trialFrame % 2 == 0;

    /// <summary>Whether the tuner is trying both ways now.</summary>
    public bool IsTrying => keptFor == 0;

    /// <summary>The frame drawn the way <see cref="InParts"/> said took this long (milliseconds, whole frame).</summary>
    public void FrameTook(double milliseconds)
    {
        if (keptFor > 0)
        {
            keptFor--;
            return;
        }

        (trialFrame % 2 == 0 ? inParts : whole)[trialFrame / 2] = milliseconds;
        trialFrame++;
        if (trialFrame < 2 * TrialFrames)
        {
            return;
        }

        InPartsMs = Median(inParts);
        WholeMs = Median(whole);
        chosen = InPartsMs < WholeMs * Margin;
        keptFor = KeptFrames;
        trialFrame = 0;
    }

    /// <summary>The last trial's median frame in parts, in milliseconds.</summary>
    public double InPartsMs { get; private set; }

    /// <summary>The last trial's median frame handed over whole, in milliseconds.</summary>
    public double WholeMs { get; private set; }

    private double Median(double[] times)
    {
        Array.Copy(times, sorted, times.Length);
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}

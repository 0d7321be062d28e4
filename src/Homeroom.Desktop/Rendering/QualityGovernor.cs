using System.Globalization;

namespace Homeroom.Desktop.Rendering;

/// <summary>The look the player asked for in the settings: chosen from the frames' own times, always the full look, or always the cheapest.</summary>
internal enum QualityMode
{
    Auto,
    High,
    Low,
}

/// <summary>
/// The adaptive look: told how long each frame kept the machine busy, it steps the look's costs
/// down (<see cref="LookSteps"/>) when frames run past the 60 fps budget and back up when there is
/// room, one step at a time. Each step is held for a few seconds before the next change, so the
/// picture never pumps; and a step that was found too slow is not tried again for a while (longer
/// each time it fails), so the look does not swing between two steps. A single long frame (a scene
/// change, a hitch) changes nothing: the choice goes by the 90th percentile of the last half second.
/// </summary>
internal sealed class QualityGovernor
{
    /// <summary>The frame budget: 60 frames a second.</summary>
    public const double BudgetMs = 1000.0 / 60.0;

    /// <summary>Frames whose times decide (half a second at 60 fps).</summary>
    public const int WindowFrames = 30;

    /// <summary>Below this share of the budget the frames have room for the step above.</summary>
    public const double RoomShare = 0.7;

    /// <summary>Seconds a step is held before the look may go down again.</summary>
    public const double HoldDownSeconds = 2;

    /// <summary>Seconds a step is held before the look may go up again.</summary>
    public const double HoldUpSeconds = 4;

    /// <summary>Seconds before a step found too slow is tried again (doubled each time it fails again, up to four times).</summary>
    public const double RetrySeconds = 30;

    private readonly double[] window = new double[WindowFrames];
    private readonly double[] sorted = new double[WindowFrames];
    private readonly double[] failedUntil = new double[LookSteps.All.Length];
    private readonly int[] failures = new int[LookSteps.All.Length];
    private readonly List<string> taken = new();
    private int filled;
    private double clock;
    private double heldSince;
    private QualityMode mode;

    public QualityGovernor(QualityMode mode = QualityMode.Auto) => Mode = mode;

    public QualityMode Mode
    {
        get => mode;
        set
        {
            mode = value;
            Step = value switch
            {
                QualityMode.High => LookSteps.Full,
                QualityMode.Low => LookSteps.Cheapest,
                _ => Step,
            };
            filled = 0;
            heldSince = clock;
        }
    }

    /// <summary>The step the look is drawn at now (0: the full look).</summary>
    public int Step { get; private set; }

    public LookStep Look => LookSteps.All[Step];

    /// <summary>What the adaptive look did, one line a change ("2.0 s: down to 1 (...), frames 21.3 ms at the 90th percentile").</summary>
    public IReadOnlyList<string> Taken => taken;

    /// <summary>
    /// One frame's busy time (milliseconds, the wait for the frame cap left out) and its length in
    /// real seconds; true when the look changes for the next frame.
    /// </summary>
    public bool FrameTook(double busyMs, double seconds)
    {
        clock += seconds;
        if (mode != QualityMode.Auto)
        {
            return false;
        }

        window[filled % WindowFrames] = busyMs;
        filled++;
        if (filled < WindowFrames)
        {
            return false;
        }

        Array.Copy(window, sorted, WindowFrames);
        Array.Sort(sorted);
        var p90 = sorted[(int)(WindowFrames * 0.9) - 1];
        var held = clock - heldSince;
        if (p90 > BudgetMs && Step < LookSteps.Cheapest && held >= HoldDownSeconds)
        {
            // This step is too slow here: leave it, and wait longer before trying it again each time it fails.
            failures[Step] = Math.Min(failures[Step] + 1, 4);
            failedUntil[Step] = clock + (RetrySeconds * (1 << (failures[Step] - 1)));
            return Change(Step + 1, p90);
        }

        if (p90 < BudgetMs * RoomShare && Step > LookSteps.Full && held >= HoldUpSeconds && clock >= failedUntil[Step - 1])
        {
            return Change(Step - 1, p90);
        }

        return false;
    }

    private bool Change(int to, double p90)
    {
        var inv = CultureInfo.InvariantCulture;
        taken.Add(string.Create(inv, $"{clock:0.0} s: {(to > Step ? "down" : "up")} to {to} ({LookSteps.All[to].Name}), frames {p90:0.0} ms at the 90th percentile"));
        Step = to;
        filled = 0;
        heldSince = clock;
        return true;
    }
}

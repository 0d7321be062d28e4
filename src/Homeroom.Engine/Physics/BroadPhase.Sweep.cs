using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// The sweep along the axis of largest spread. Every few refreshes it measures how far the boxes'
/// centres spread along X, Y and Z and sweeps along the widest (keeping the current axis unless another
/// spreads clearly further, so a scene on the edge does not flip every frame). Along X the sorted
/// entries themselves are swept; along Y or Z a second order of the colliders is kept, and what a
/// query finds is put back into X order before it is reported.
/// </summary>
internal sealed partial class BroadPhase
{
    /// <summary>How much further another axis must spread before the sweep moves to it.</summary>
    private const float SwitchFactor = 1.25f;

    /// <summary>The spread is measured again on every this many refreshes (layouts change slowly; a busy step refreshes twice).</summary>
    private const int ChooseEvery = 16;

    private int sweepAxis;
    private int refreshesToChoice;
    private bool acrossSorted;
    private int[] rankOf = new int[64];
    private int[] order = new int[64];
    private float[] keys = new float[64];
    private bool[] wideAcross = new bool[64];
    private int[] acrossWide = new int[16];
    private int acrossWideCount;
    private float maxNarrowAcross;
    private int[] hits = new int[64];

    /// <summary>Sweeps along X whatever the layout (the benchmark's way to measure the plain X sweep).</summary>
    public bool AlongXOnly { get; set; }

    /// <summary>The axis the queries sweep along now: 0 for X, 1 for Y, 2 for Z.</summary>
    public int SweepAxis => sweepAxis;

    private void ResetSweep()
    {
        sweepAxis = 0;
        refreshesToChoice = 0;
        acrossSorted = false;
        if (rankOf.Length < entries.Length)
        {
            var n = entries.Length;
            rankOf = new int[n];
            order = new int[n];
            keys = new float[n];
            wideAcross = new bool[n];
        }
    }

    private void RefreshSweep()
    {
        var axis = sweepAxis;
        if (AlongXOnly)
        {
            axis = 0;
        }
        else if (--refreshesToChoice <= 0)
        {
            refreshesToChoice = ChooseEvery;
            axis = WidestAxis();
        }

        if (axis != sweepAxis)
        {
            sweepAxis = axis;
            acrossSorted = false;
        }

        if (sweepAxis == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            rankOf[entries[i].Slot] = i;
        }

        SortAcross();
        acrossWideCount = 0;
        maxNarrowAcross = 0f;
        for (var i = 0; i < count; i++)
        {
            ref readonly var bounds = ref entries[rankOf[order[i]]].Bounds;
            var extent = Along(bounds.Max, sweepAxis) - Along(bounds.Min, sweepAxis);
            wideAcross[i] = extent > WideWidth;
            if (wideAcross[i])
            {
                if (acrossWideCount == acrossWide.Length)
                {
                    Array.Resize(ref acrossWide, acrossWide.Length * 2);
                }

                acrossWide[acrossWideCount++] = i;
            }
            else if (extent > maxNarrowAcross)
            {
                maxNarrowAcross = extent;
            }
        }
    }

    /// <summary>The axis along which the boxes' centres spread the most (by variance), or the current one if none clearly beats it.</summary>
    private int WidestAxis()
    {
        if (count < 2)
        {
            return sweepAxis;
        }

        var sum = Vector3.Zero;
        var squares = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            ref readonly var b = ref entries[i].Bounds;
            var centre = (b.Min + b.Max) * 0.5f;
            sum += centre;
            squares += centre * centre;
        }

        var mean = sum / count;
        var variance = (squares / count) - (mean * mean);
        var best = variance.X >= variance.Y ? (variance.X >= variance.Z ? 0 : 2) : (variance.Y >= variance.Z ? 1 : 2);
        var current = Along(variance, sweepAxis);
        return Along(variance, best) > current * SwitchFactor ? best : sweepAxis;
    }

    /// <summary>Orders the colliders by their boxes' low edge along the sweep axis: a full sort after a change of axis, an insertion sort after that.</summary>
    private void SortAcross()
    {
        if (!acrossSorted)
        {
            for (var slot = 0; slot < count; slot++)
            {
                order[slot] = slot;
                keys[slot] = Along(entries[rankOf[slot]].Bounds.Min, sweepAxis);
            }

            Array.Sort(keys, order, 0, count);
            acrossSorted = true;
            return;
        }

        for (var i = 0; i < count; i++)
        {
            keys[i] = Along(entries[rankOf[order[i]]].Bounds.Min, sweepAxis);
        }

        for (var i = 1; i < count; i++)
        {
            var key = keys[i];
            var slot = order[i];
            var j = i - 1;
            while (j >= 0 && keys[j] > key)
            {
                keys[j + 1] = keys[j];
                order[j + 1] = order[j];
                j--;
            }

            keys[j + 1] = key;
            order[j + 1] = slot;
        }
    }

    private void QueryAcross(in Aabb box, List<Collider> results)
    {
        var found = 0;
        var low = Along(box.Min, sweepAxis);
        var high = Along(box.Max, sweepAxis);
        for (var i = FirstKeyAtLeast(low - maxNarrowAcross); i < count && keys[i] <= high; i++)
        {
            if (!wideAcross[i])
            {
                Note(rankOf[order[i]], box, ref found);
            }
        }

        for (var w = 0; w < acrossWideCount; w++)
        {
            Note(rankOf[order[acrossWide[w]]], box, ref found);
        }

        // Back into the X sweep's order: the narrow ones by their left edge, then the wide ones.
        var span = hits.AsSpan(0, found);
        span.Sort();
        foreach (var key in span)
        {
            results.Add(entries[key >= count ? key - count : key].Collider);
        }
    }

    private void Note(int rank, in Aabb box, ref int found)
    {
        ref var e = ref entries[rank];
        if (!e.Bounds.Overlaps(box) || !e.Collider.Enabled)
        {
            return;
        }

        if (found == hits.Length)
        {
            Array.Resize(ref hits, hits.Length * 2);
        }

        hits[found++] = e.Wide ? count + rank : rank;
    }

    private int FirstKeyAtLeast(float value)
    {
        int lo = 0, hi = count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid] < value)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    private static float Along(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };
}

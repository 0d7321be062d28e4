using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Sort and sweep. The colliders' boxes are kept sorted by their left edge (an insertion sort,
/// nearly free when little moves); that X order is the order queries report their finds in, so
/// contacts are met in the same order whatever the layout. A query sweeps along the axis on which
/// the boxes spread the most (see <see cref="BroadPhase"/>'s other half), so bodies that share X,
/// in a line along Z or stacked up, do not cost the square of their number. Colliders very wide
/// along the swept axis (floors, walls) are kept aside and always tested.
/// </summary>
internal sealed partial class BroadPhase
{
    private const float WideWidth = 12f;

    private Entry[] entries = new Entry[64];
    private int[] wide = new int[16];
    private int count;
    private int wideCount;
    private float maxNarrowWidth;

    public int Count => count;

    public Collider this[int index] => entries[index].Collider;

    /// <summary>Takes the list of registered colliders afresh (after colliders joined or left).</summary>
    public void Rebuild(List<Collider> colliders)
    {
        if (entries.Length < colliders.Count)
        {
            entries = new Entry[Math.Max(colliders.Count, entries.Length * 2)];
        }

        Array.Clear(entries, 0, count);
        count = colliders.Count;
        for (var i = 0; i < count; i++)
        {
            entries[i].Collider = colliders[i];
            entries[i].Slot = i;
        }

        ResetSweep();
    }

    /// <summary>Places every enabled collider from its transform, then re-sorts; true if one has a new parent.</summary>
    public bool RefreshShapes()
    {
        var reparented = false;
        for (var i = 0; i < count; i++)
        {
            var c = entries[i].Collider;
            if (c.Enabled)
            {
                reparented |= c.Place();
            }
        }

        RefreshBounds();
        return reparented;
    }

    /// <summary>Re-reads the bounds from the colliders' current shapes (after bodies moved them).</summary>
    public void RefreshBounds()
    {
        for (var i = 0; i < count; i++)
        {
            entries[i].Bounds = entries[i].Collider.Bounds;
        }

        for (var i = 1; i < count; i++)
        {
            var item = entries[i];
            var j = i - 1;
            while (j >= 0 && entries[j].Bounds.Min.X > item.Bounds.Min.X)
            {
                entries[j + 1] = entries[j];
                j--;
            }

            entries[j + 1] = item;
        }

        wideCount = 0;
        maxNarrowWidth = 0f;
        for (var i = 0; i < count; i++)
        {
            var width = entries[i].Bounds.Width;
            entries[i].Wide = width > WideWidth;
            if (entries[i].Wide)
            {
                if (wideCount == wide.Length)
                {
                    Array.Resize(ref wide, wide.Length * 2);
                }

                wide[wideCount++] = i;
            }
            else if (width > maxNarrowWidth)
            {
                maxNarrowWidth = width;
            }
        }

        RefreshSweep();
    }

    public Aabb BoundsAt(int index) => entries[index].Bounds;

    /// <summary>Adds the enabled colliders whose boxes overlap the given one, in X order (the wide ones last).</summary>
    public void Query(in Aabb box, List<Collider> results)
    {
        if (sweepAxis != 0)
        {
            QueryAcross(box, results);
            return;
        }

        var lo = FirstWithMinAtLeast(box.Min.X - maxNarrowWidth);
        for (var i = lo; i < count && entries[i].Bounds.Min.X <= box.Max.X; i++)
        {
            ref var e = ref entries[i];
            if (!e.Wide && e.Bounds.Overlaps(box) && e.Collider.Enabled)
            {
                results.Add(e.Collider);
            }
        }

        for (var w = 0; w < wideCount; w++)
        {
            ref var e = ref entries[wide[w]];
            if (e.Collider.Enabled && e.Bounds.Overlaps(box))
            {
                results.Add(e.Collider);
            }
        }
    }

    private int FirstWithMinAtLeast(float x)
    {
        int lo = 0, hi = count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (entries[mid].Bounds.Min.X < x)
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

    private struct Entry
    {
        public Aabb Bounds;
        public Collider Collider;
        public bool Wide;

        /// <summary>Where the collider stands in the list given to <see cref="Rebuild"/>: a name that survives the X sort.</summary>
        public int Slot;
    }
}

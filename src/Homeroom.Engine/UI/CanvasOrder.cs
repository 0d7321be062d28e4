using Homeroom.Engine.Core;

namespace Homeroom.Engine.UI;

/// <summary>
/// The order canvases are drawn in: lower sort order first; between equal orders, the one met first
/// walking the hierarchy (the active scene's roots in order, then the kept scene's, each object before
/// its children, children in order). Compares places without building paths, so sorting the canvases
/// every frame makes no garbage.
/// </summary>
internal static class CanvasOrder
{
    public static int Compare(World world, Canvas a, Canvas b)
    {
        var bySort = a.SortOrder.CompareTo(b.SortOrder);
        return bySort != 0 ? bySort : CompareInHierarchy(world, a.Transform, b.Transform);
    }

    private static int CompareInHierarchy(World world, Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }

        var depthA = Depth(a);
        var depthB = Depth(b);
        var x = a;
        var y = b;
        for (var d = depthA; d > depthB; d--)
        {
            x = x.Parent!;
        }

        for (var d = depthB; d > depthA; d--)
        {
            y = y.Parent!;
        }

        // One lies under the other: the one above comes first.
        if (x == y)
        {
            return depthA.CompareTo(depthB);
        }

        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }

        return x.Parent is { } parent
            ? IndexIn(parent.Children, x).CompareTo(IndexIn(parent.Children, y))
            : RootIndex(world, x.GameObject).CompareTo(RootIndex(world, y.GameObject));
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            depth++;
        }

        return depth;
    }

    private static int IndexIn(IReadOnlyList<Transform> children, Transform child)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] == child)
            {
                return i;
            }
        }

        return int.MaxValue;
    }

    private static int RootIndex(World world, GameObject root)
    {
        var active = world.Scenes.ActiveScene.Roots;
        var i = IndexIn(active, root);
        if (i >= 0)
        {
            return i;
        }

        var kept = IndexIn(world.Scenes.KeptScene.Roots, root);
        return kept >= 0 ? active.Count + kept : int.MaxValue;
    }

    private static int IndexIn(IReadOnlyList<GameObject> roots, GameObject root)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i] == root)
            {
                return i;
            }
        }

        return -1;
    }
}

using System.Diagnostics;
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.Scenes;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The static groups of a scene built ahead of its load (behind a loading screen), merged and sent
/// to the GPU a few at a time in the frames before it is shown, so its first frame only draws. The
/// work is spread by time: each frame merges groups until its share is spent (at least one).
/// </summary>
internal sealed class MergeAhead(StaticBatches batches)
{
    /// <summary>Milliseconds of a frame given to merging ahead: the loading screen draws little, so it has room.</summary>
    public const double ShareMs = 6;

    private readonly List<(StaticBatch Marker, Matrix4x4 World)> markers = new();
    private StagedScene? scene;
    private int next;

    /// <summary>Groups merged ahead for the scene now being prepared, and how many it has.</summary>
    public (int Merged, int Groups) Progress => (next, markers.Count);

    /// <summary>Merges the next groups of the world's staged scene, once its build is done.</summary>
    public void Step(World world)
    {
        var staged = world.Scenes.Staged;
        if (staged is not { IsBuilt: true })
        {
            scene = null;
            markers.Clear();
            return;
        }

        if (staged != scene)
        {
            scene = staged;
            markers.Clear();
            next = 0;
            var roots = staged.Scene.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                Find(roots[i], Matrix4x4.Identity);
            }
        }

        var started = Stopwatch.GetTimestamp();
        var merged = 0;
        while (next < markers.Count && (merged == 0 || Stopwatch.GetElapsedTime(started).TotalMilliseconds < ShareMs))
        {
            var (marker, at) = markers[next++];
            if (batches.MergeAhead(marker, at))
            {
                merged++;
            }
        }
    }

    /// <summary>Every group's marker with where it stands, whether its ancestors are shown or not (a level's tree is shown at its start).</summary>
    private void Find(GameObject obj, Matrix4x4 parent)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        var t = obj.Transform;
        var world = t.LocalMatrix * parent;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is StaticBatch b && b.GameObject == obj)
            {
                markers.Add((b, world));
                return;
            }
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            Find(t.GetChild(i).GameObject, world);
        }
    }
}

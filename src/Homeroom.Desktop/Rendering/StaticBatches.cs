using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The merged meshes of each <see cref="StaticBatch"/> group, built the first time the group is
/// drawn: its opaque shapes baked into one mesh per material and per square of the ground (so the
/// view still skips what lies behind it); faded or see-through shapes stay single and are drawn as
/// before. A group built once is kept until the renderer is disposed or its scene unloads.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>Side of the ground squares a group is cut into, in metres.</summary>
    public const float CellMetres = 32f;

    private readonly GpuMeshes meshes;
    private readonly Dictionary<StaticBatch, MergedGroup> groups = new();
    private readonly List<StaticBatch> gone = new();

    public StaticBatches(GpuMeshes meshes) => this.meshes = meshes;

    public int GroupCount => groups.Count;

    /// <summary>The merged group for the marker, built now if this is its first frame.</summary>
    public MergedGroup For(StaticBatch marker, Matrix4x4 world)
    {
        if (!groups.TryGetValue(marker, out var group))
        {
            group = Build(marker.GameObject, world);
            groups[marker] = group;
        }

        return group;
    }

    /// <summary>Frees the groups of destroyed markers (their scene was unloaded).</summary>
    public void ForgetDestroyed()
    {
        gone.Clear();
        foreach (var (marker, group) in groups)
        {
            if (marker.IsDestroyed)
            {
                gone.Add(marker);
                foreach (var chunk in group.Chunks)
                {
                    meshes.Release(chunk.Mesh);
                }
            }
        }

        foreach (var marker in gone)
        {
            groups.Remove(marker);
        }
    }

    private MergedGroup Build(GameObject root, Matrix4x4 world)
    {
        var pending = new Dictionary<(Material, int, int), MeshData>();
        var group = new MergedGroup();
        Collect(root, world, pending, group, isRoot: true);
        foreach (var ((material, _, _), data) in pending)
        {
            if (data.Positions.Count == 0)
            {
                continue;
            }

            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var p in data.Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }

            // Positions are in raylib's space; the centre is kept in the engine's for the view test.
            var centre = Space.ToRaylib((min + max) / 2f);
            group.Chunks.Add(new MergedChunk(meshes.Add(data), material, centre, Vector3.Distance(min, max) / 2f, max.Y, data.TriangleCount));
        }

        return group;
    }

    private static void Collect(GameObject obj, Matrix4x4 parent, Dictionary<(Material, int, int), MeshData> pending, MergedGroup group, bool isRoot)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        var world = isRoot ? parent : obj.Transform.LocalMatrix * parent;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { Enabled: true, IsDestroyed: false } r)
            {
                continue;
            }

            if (r.DrawColor.A < 0.999f)
            {
                group.Single.Add((r, world));
                continue;
            }

            var at = world.Translation;
            var key = (r.Material, (int)MathF.Floor(at.X / CellMetres), (int)MathF.Floor(at.Z / CellMetres));
            if (!pending.TryGetValue(key, out var data) || data.Positions.Count > 60000)
            {
                if (data is { Positions.Count: > 60000 })
                {
                    // A full mesh moves aside under a fresh key of its own; the slot takes a new one.
                    pending[(r.Material, key.Item2, int.MinValue + pending.Count)] = data;
                }

                data = new MeshData();
                pending[key] = data;
            }

            data.Append(PrimitiveMeshes.Shared(r.Primitive), Space.ToRaylibRowMatrix(world));
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Collect(t.GetChild(i).GameObject, world, pending, group, isRoot: false);
        }
    }
}
